/*
 * Makes random input for a test: Play alternates one action from Act with a short random wait
 * until its count or the stop condition is reached. Everything is drawn from the given Random, so
 * a seed settles the choices.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>Taps, drags, types and presses the back key at random.</summary>
public sealed class Monkey(GameDriver game, Random random)
{
    public void Play(int actions, Func<bool> stop)
    {
        for (var i = 0; i < actions && !stop(); i++)
        {
            Act();
            // Three waits in four are 0 to 3 frames, to hit things in mid-change; the fourth is up
            // to 44.
            game.Step(random.Next(4) == 0 ? random.Next(45) : random.Next(4));
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Act()
    {
        // Of twenty equal chances, 5 to 7 tap anywhere and 8 to 19 tap something live.
        switch (random.Next(20))
        {
            case 0: game.Press(Key.Escape); break;
            case 1: game.Type(random.GetString("0123456789abz $#%;\"國", random.Next(1, 20))); break;
            case 2: game.Press(random.GetItems([Key.Backspace, Key.Enter, Key.F4], 1)[0]); break;
            case 3: game.Scroll(Anywhere(), random.Next(-5, 6)); break;
            case 4: game.Drag(SomethingTappable(), Anywhere(), frames: 3); break;
            case < 8: game.Tap(Anywhere()); break;
            default: game.Tap(SomethingTappable()); break;
        }
    }

    private Vector2 SomethingTappable()
    {
        var handlers = Scenes.FindAll<IPointerDown>().Cast<Component>().Where(handler => handler.IsLive).ToArray();
        random.Shuffle(handlers);
        return handlers.FirstOrDefault(game.CanTap) is { } found ? game.PointOn(found.Owner) : Anywhere();
    }
}
