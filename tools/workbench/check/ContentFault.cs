namespace Galewing.Workbench;

/// <summary>Something wrong with the content: where it is, and what to do about it.</summary>
/// <param name="Source">An asset's file, a template's path or a scene's name.</param>
public sealed record ContentFault(string Source, string Member, string Remedy)
{
    public override string ToString() => Member.Length == 0 ? $"{Source}: {Remedy}" : $"{Source}: {Member}: {Remedy}";
}
