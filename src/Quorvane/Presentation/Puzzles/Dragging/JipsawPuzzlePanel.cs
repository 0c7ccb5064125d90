/*
 * Gives the place and the piece at each index a common id when shown, then waits for a place to
 * call CheckPass after a right drop, and reports the pass once the last place is right.
 */
namespace Quorvane;

/// <summary>A jigsaw in which each piece belongs on the place of the same index.</summary>
public sealed class JipsawPuzzlePanel : OrganPanel
{
    public Button? Exit_Button;
    public Puzzlelocation_Object[] PuzzleLocations = [];
    public PuzzleObject[] Jipsaws = [];
    public string triggerAfterPass = "";
    public bool closeOnComplete;

    protected override void OnFirstFrame() => Exit_Button?.Clicked += ExitButton_OnClick;

    public override void Show() => Init_Puzzle();

    public void Init_Puzzle()
    {
        // Jipsaws must hold at least as many pieces as there are places, or the lookup by index
        // throws.
        foreach (var (index, place) in PuzzleLocations.Index())
        {
            place.InitPuzzle(index);
            Jipsaws[index].Init_JipsawSetting(index);
        }

        foreach (var piece in Jipsaws)
            piece.ReturntoBaseLocation();
    }

    public void CheckPass()
    {
        if (!PuzzleLocations.All(place => place.puzzle_right))
            return;

        OpenOrgan(triggerAfterPass, pass: true);
        if (closeOnComplete)
            Close();
    }
}
