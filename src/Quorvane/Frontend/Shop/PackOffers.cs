namespace Quorvane;

/// <summary>Decides which of the first story's three packs is offered between two chapters.</summary>
public static class PackOffers
{
    /// <summary>The offer that follows the last chapter cleared, until the next is unlocked or the pack is owned.</summary>
    public static Panel_UI_Control? Due(Panel_UI_Control? afterTwo, Panel_UI_Control? afterFour, Panel_UI_Control? afterSeven)
    {
        var record = PlayerData.Share.playercurrentstoryrecord;
        if (record is null || record.CurrentChapter_ID != record.UnlockChapter_ID)
            return null;
        if (Common_Valuable.vip || Common_Valuable.choose_Story != Story.VezazeZaZavavovazav)
            return null;

        var (offer, pack) = record.CurrentChapter_ID switch
        {
            2 => (afterTwo, 123),
            4 => (afterFour, 124),
            7 => (afterSeven, 125),
            _ => (null, 0),
        };
        return Common_Valuable.havethispackage(pack) ? null : offer;
    }
}
