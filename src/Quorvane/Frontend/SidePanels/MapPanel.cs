namespace Quorvane;

/// <summary>A chapter's map: tiles that carry the player from scene to scene.</summary>
public sealed class MapPanel : GameplaySidePanel
{
    public Button BackButton = null!;
    public MapPanel_UIObject[] MapItem = [];

    public override void Init()
    {
        base.Init();
        foreach (var tile in MapItem)
            tile.Require<Button>().Clicked += tile.Button_OnClick;
    }

    protected override void OnFirstFrame() => BackButton.Clicked += ExitButton_OnClick;

    public override void Show()
    {
        foreach (var tile in MapItem)
            tile.showcrosslogo();
    }

    /// <summary>
    /// "index_permission_changetype_content" for each tile, separated by "#"; permission 0 means yes. A content that holds
    /// "_" or "#" does not come back whole.
    /// </summary>
    public string SaveMapState() => string.Join('#', MapItem.Select((tile, index) =>
        StoryText.Join('_', index, StoryText.Flag(tile.permission), tile.changetype, tile.triggercontent)));

    public void LoadbyMapState(string state)
    {
        Log.Info("Mapstate:" + state);
        foreach (var entry in state.Split('#'))
        {
            if (entry.Split('_') is not [var index, var permission, var type, var content, ..]
                || MapItem.ElementAtOrDefault(index.ToInt32(-1)) is not { } tile)
            {
                Log.Warning($"The saved map entry \"{entry}\" fits no tile.");
                continue;
            }
            tile.permission = StoryText.IsOn(permission);
            tile.changetype = type.ToInt32(tile.changetype);
            tile.triggercontent = content;
        }
    }
}
