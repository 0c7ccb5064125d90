/*
 * Rebuilds the cards on each opening by matching the current chapter's favourability keys, which
 * are character ids as text, to each card's charID.
 */
namespace Quorvane;

/// <summary>Lists the characters met so far, with what each thinks of the player.</summary>
public sealed class FavPanel : GameplaySidePanel
{
    public Button BackButton = null!;
    public Dictionary<string, int> currentCharFav = [];
    public FavPanel_UIObject[] FavUIObject = [];

    protected override void OnFirstFrame() => BackButton.Clicked += ExitButton_OnClick;

    public override void Show()
    {
        Log.Info($"{Common_Valuable.CurrentChapFav.Count}");
        UpdateFavStatus();
    }

    public void UpdateFavStatus()
    {
        currentCharFav = Common_Valuable.CurrentChapFav;
        foreach (var slot in FavUIObject)
        {
            // Locking first means a card without a matching key ends up locked, even if it was
            // open before.
            slot.LockObject();
            if (currentCharFav.Keys.FirstOrDefault(id => slot.check_charid(id.ToInt32(0))) is { } key)
                slot.LoadProfileInfo(key, currentCharFav[key]);
        }
    }
}
