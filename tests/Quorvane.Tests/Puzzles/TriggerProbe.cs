namespace Quorvane.Tests.Puzzles;

/// <summary>Stands behind a trigger id, and writes that id to the log whenever the story runs it.</summary>
public sealed class TriggerProbe : OrganPanel
{
    public const string Prefix = "Trigger ran: ";

    public override void StartOrganAction() => Log.Info(Prefix + theorgan_key);
}
