using System.CommandLine;
using Galewing.Workbench;

var workbench = new RootCommand("Drives Galewing for its developers.")
{
    ShotsVerb.Create(),
    LookVerb.Create(),
    SoundsVerb.Create(),
    BenchVerb.Create(),
};
return workbench.Parse(args).Invoke();
