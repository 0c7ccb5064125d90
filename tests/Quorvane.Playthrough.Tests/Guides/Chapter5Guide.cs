/*
 * Supplies a way through chapter 5 up to the refused certificate. Moves goes through the office
 * and the room behind the doorway, while Reactions works the keyboard, both computers, the
 * terminal and the safe, mostly through solvers of the game driver. The question numbers are
 * public so that tests can set other answers.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The management office: two mailboxes, the terminal and the safe, and a certificate to refuse.</summary>
public sealed class Chapter5Guide : ChapterGuide
{
    public const int ConfessionQuestion = 43;
    public const int CertificateQuestion = 50;
    public const int LastChanceQuestion = 52;

    public override int Number => 5;

    /// <summary>
    /// Some places come up again under another name once they have changed: Shut safe is tapped
    /// before the Terminal, and Safe after it.
    /// </summary>
    public override Move[] Moves =>
    [
        Tap("Spare keys"), Tap("Clock"), Tap("Flask"), Tap("Cabinet"), Tap("Board"), Tap("Sleeping computer"),
        Tap("Old keyboard"), Tap("Old computer"), Tap("New computer"), Tap("Footprints"), Tap("Board"), Tap("Open board"),
        Tap("Doorway"), Tap("Receipts"), Tap("Bed"), Tap("Pipe"), Tap("Jar"), Tap("Lamp"), Tap("Shut safe"), Tap("Terminal"),
        Tap("Safe"), Tap("Certificate"), Tap("Way out"),
    ];

    /// <summary>
    /// The keyboard is tilted and given a second before the panel is left. On the new computer
    /// Patience is opened before Mail, so its line is heard on the way.
    /// </summary>
    public override Move[] Reactions =>
    [
        When("Keyboard/Keys", player =>
        {
            player.Game.TiltKeyboard();
            player.Game.Wait(1);
            player.Game.LeavePuzzle();
        }),
        Press("OldMailbox/Leave"),
        Press("NewMailbox/Leave"),
        When("Mail3", player => player.Game.ReadMailAndSendDraft()),
        When("OldComputer/Enter", player => player.Game.LogInToOldComputer()),
        Press("NewComputer/Power"),
        Press("NewComputer/TryAgain"),
        When("NewComputer/Enter", player => player.Game.LogInToNewComputer()),
        When("NewComputer/Mail", player => player.Press("NewComputer/Patience", "NewComputer/Mail")),
        When("Terminal/Enter", player => player.Game.EnterMonthsPaid()),
        When("Safe/Dial", player => player.Game.OpenSafe()),
    ];

    /// <summary>
    /// Only the confession is answered here; a test that wants the certificate signed adds the
    /// other two itself.
    /// </summary>
    public override Dictionary<int, int> Answers => new() { [ConfessionQuestion] = 3 };
}
