namespace Quorvane;

/// <summary>Logs where, at or below its object, a text is shown.</summary>
public class FindText : Component
{
    public string Target = "";

    public void Finnd()
    {
        Search(Owner);
        Log.Info("Search finish");
    }

    private void Search(SceneObject node)
    {
        foreach (var child in node.Children)
            Search(child);
        if (node.Get<Text>()?.Value.Contains(Target) == true)
            Log.Info(node.FullName());
    }
}
