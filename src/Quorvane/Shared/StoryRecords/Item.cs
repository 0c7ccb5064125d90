namespace Quorvane;

/// <summary>A bag item. Its three arrays are parallel: entry i of each belongs to one combination.</summary>
public class Item
{
    public int id = -1;

    /// <summary>Uses left; -1 is unlimited.</summary>
    public int charges = 1;

    public bool player_geted;
    public bool player_using;
    public string itemName = "";
    public string itemInformation = "";
    public string[] compositeItem_id = [""];

    /// <summary>What each combination makes: item ids joined by ";".</summary>
    public string[] outputItem_id = [""];

    public string[] postTrigger_id = [""];
}
