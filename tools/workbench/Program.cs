/*
 * Hands the command line to one of the verbs and returns its result as the exit code.
 */
using System.CommandLine;

var workbench = new RootCommand("Drives Galewing for its developers.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    MangleVerb.Create(),
    ShotsVerb.Create(),
    LookVerb.Create(),
    SoundsVerb.Create(),
    BenchVerb.Create(),
    PeersVerb.Create(),
};
return workbench.Parse(args).Invoke();
