namespace Quorvane.Engine.Tests;

/// <summary>Builds a template under its object while its scene loads, noting the frames that the build spans.</summary>
public sealed class AheadBuilder : Component, IPreparesWhileLoading
{
    public string template = "";

    public IEnumerable<bool> PrepareWhileLoading()
    {
        Probe.Trace.Add($"prepare({template})");
        var build = Resources.Template(template)!.BuildInPieces(Owner);
        while (build.Advance())
            yield return true;
        Probe.Trace.Add("prepared");
    }
}
