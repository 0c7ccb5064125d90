namespace Quorvane.Testing;

/// <summary>What a player does on each open panel of content/Puzzles. The defaults are the right answers.</summary>
public static class PuzzleMoves
{
    private const int JigsawPieces = 9;

    /// <summary>Taps the exit of whichever puzzle or mailbox is open.</summary>
    public static void LeavePuzzle(this GameDriver game) => game.TapWhenReady("Leave");

    /// <summary>Types a code, presses OK and waits for the keypad's message to pass.</summary>
    public static void EnterKeypadCode(this GameDriver game, string code = "2347")
    {
        game.TapDigits("Keypad/Key", code);
        game.TapWhenReady("Keypad/Enter");
        game.WaitForMessage();
    }

    public static void DialIntercom(this GameDriver game, string number = "0903") => game.TapDigits("Intercom/", number);

    public static void DeclineCall(this GameDriver game) => game.TapWhenReady("PhoneCall/Decline");

    public static void PressPumps(this GameDriver game, params int[] values)
    {
        foreach (var value in values)
            game.TapWhenReady($"PumpBoard/Pump{value}");
    }

    /// <param name="afterStep">Deals with whatever each of the first two steps sets off, such as a conversation.</param>
    public static void StartPumps(this GameDriver game, Action? afterStep = null)
    {
        game.PressPumps(1, 2);
        afterStep?.Invoke();
        game.PressPumps(1, 9);
        afterStep?.Invoke();
        game.PressPumps(2, 7);
    }

    public static void PlaceScrap(this GameDriver game, int scrap, int place) =>
        game.DragWhenReady($"Photograph/Scrap{scrap}", $"Photograph/Place{place}");

    public static void MendPhotograph(this GameDriver game)
    {
        for (var scrap = 0; scrap < JigsawPieces; scrap++)
            game.PlaceScrap(scrap, scrap);
    }

    public static void TakeDownPots(this GameDriver game, string colors = "Red White Green Blue Yellow")
    {
        foreach (var color in colors.Split(' '))
            game.TapWhenReady($"SoupPots/{color}Pot");
    }

    public static void EnterPasscode(this GameDriver game, string code = "0621") => game.TapDigits("PhoneLock/Key", code);

    /// <summary>Waits for a quick-time run to start, and taps every target as it turns green until the run is over.</summary>
    public static void GrabHandholds(this GameDriver game)
    {
        var panel = game.Find<QTEPanel>();
        game.WaitUntil(() => panel.qteing);
        while (panel.qteing)
        {
            if (Array.Find(panel.QTEButtonArray, IsGreen) is { } target)
                game.Tap(target);
            else
                game.Step();
        }

        static bool IsGreen(QTEPanel_OnClickObject target) => target.Owner.Active && target.imagecolor.Color is { R: 0, G: 1 };
    }

    public static void TurnTelevisionKnob(this GameDriver game) => game.TapWhenReady("Television/Knob");

    /// <param name="socket">From 0, the left one.</param>
    public static void PlugWire(this GameDriver game, string color, int socket)
    {
        game.TapWhenReady($"Recorder/{color}Terminal");
        game.TapWhenReady($"Recorder/Socket{socket}");
    }

    public static void WireRecorder(this GameDriver game)
    {
        game.PlugWire("Red", 2);
        game.PlugWire("Yellow", 0);
        game.PlugWire("Blue", 1);
    }

    public static void TiltKeyboard(this GameDriver game) => game.TapWhenReady("Keyboard/Keys");

    public static void LogInToOldComputer(this GameDriver game, string password = "1971") => game.Submit("OldComputer", password);

    public static void SwitchOnNewComputer(this GameDriver game) => game.TapWhenReady("NewComputer/Power");

    public static void LogInToNewComputer(this GameDriver game, string password = "soup") => game.Submit("NewComputer", password);

    public static void OpenNewMailbox(this GameDriver game) => game.TapWhenReady("NewComputer/Mail");

    /// <summary>Reads the open mailbox from the top, sends its draft and logs out.</summary>
    public static void ReadMailAndSendDraft(this GameDriver game)
    {
        foreach (var button in new[] { "Mail0", "Mail1", "Mail2", "Mail3", "View3/Send" })
            game.TapWhenReady(button);
        game.LeavePuzzle();
    }

    public static void EnterMonthsPaid(this GameDriver game, string months = "240") => game.Submit("Terminal", months);

    /// <summary>Drags round the rim until the number is near, then round the hub until it shows, and lets go.</summary>
    public static void TurnSafeDial(this GameDriver game, int number)
    {
        const float Rim = 260, Hub = 70, NearDegrees = 4, Stride = 0.1f;
        game.WaitUntil(() => game.CanTap("Safe/Dial"));
        var dial = game.Object("Safe/Dial");
        var (centre, reading) = (game.MiddleOf(dial), game.Object("Safe/Reading").Require<Text>());
        var bearing = 0.3f;
        game.PointerDown(At(Rim));
        game.WaitUntil(() =>
        {
            var toGo = (number - reading.Value.ParseInt32() + 540) % 360 - 180;
            if (toGo == 0)
                return true;
            bearing += Stride * Math.Sign(toGo);
            game.PointerMove(At(Math.Abs(toGo) > NearDegrees ? Rim : Hub));
            return false;
        }, what: $"the dial to show {number}");
        game.PointerUp();

        Vector2 At(float radius) => centre + radius * new Vector2(MathF.Cos(bearing), MathF.Sin(bearing));
    }

    /// <summary>Sets each number and waits for the safe's message to pass.</summary>
    public static void OpenSafe(this GameDriver game, string combination = "45;180;90")
    {
        foreach (var number in combination.Split(';'))
            game.TurnSafeDial(number.ParseInt32());
        game.WaitForMessage();
    }

    public static void PullLever(this GameDriver game) => game.TapWhenReady("LampBoard/Lever");

    /// <summary>Wipes until the glass begins to clear by itself.</summary>
    public static void WipeMirror(this GameDriver game)
    {
        game.WaitUntil(() => game.CanTap("Mirror/Dirt"));
        var (mask, centre) = (game.Find<MaskCamera>(), game.MiddleOf(game.Object("Mirror/Dirt")));
        game.PointerDown(centre);
        game.WaitUntil(() =>
        {
            game.PointerMove(centre + new Vector2(340 * MathF.Sin(mask.count * 5), 280 - 90 * mask.count));
            return !mask.cover.Active;
        }, what: "the mirror to clear");
        game.PointerUp();
    }

    /// <param name="slot">From 0, the head of the train.</param>
    public static void PlaceCart(this GameDriver game, string vehicle, int slot) =>
        game.DragWhenReady($"Carts/{vehicle}", $"Carts/Slot{slot}");

    public static void CoupleCarts(this GameDriver game, string order = "Tractor Mail Churns Trunks")
    {
        foreach (var (slot, vehicle) in order.Split(' ').Index())
            game.PlaceCart(vehicle, slot);
    }

    private static void TapDigits(this GameDriver game, string keyPrefix, string digits)
    {
        foreach (var digit in digits)
            game.TapWhenReady(keyPrefix + digit);
    }

    private static void Submit(this GameDriver game, string panel, string text)
    {
        game.TapWhenReady($"{panel}/Field");
        game.Type(text);
        game.Tap($"{panel}/Enter");
    }

    private static void TapWhenReady(this GameDriver game, string path)
    {
        game.WaitToReach(path);
        game.Tap(path);
    }

    private static void DragWhenReady(this GameDriver game, string piece, string place)
    {
        game.WaitToReach(piece);
        game.Drag(piece, place);
    }

    private static void WaitToReach(this GameDriver game, string path)
    {
        game.WaitUntil(() => game.CanTap(path), seconds: 10, what: $"{path} to be within reach");
        // A panel that has only just opened binds its buttons in its first frame.
        game.Step();
    }

    private static void WaitForMessage(this GameDriver game) => game.WaitUntil(() => !MessageBox.Share.IsOpen, seconds: 5);
}
