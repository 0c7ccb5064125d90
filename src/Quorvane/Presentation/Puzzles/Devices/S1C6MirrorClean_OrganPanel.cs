namespace Quorvane;

/// <summary>The mirror of chapter 6, which the story opens and closes; the wiping is the work of its template.</summary>
public sealed class S1C6MirrorClean_OrganPanel : OrganPanel;
