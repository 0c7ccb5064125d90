using Quorvane.Protocol;

namespace Quorvane.Tests.Online;

/// <summary>A bare scene with the services and the boxes, whose requests reach the real server through a relay.</summary>
public abstract class OnlineTest : GameTest
{
    protected OnlineTest() : base(new(Language.en))
    {
        Relay = new FaultyRelay(GameSettings.Current.Link, Game.ServerPort, seed: 7);
        Game.AddContent("Scenes/Bare.xml", """
            <Scene>
              <Include file="Panels/Services" />
              <Object name="Main Camera">
                <Camera />
                <Object name="Canvas" size="1920,1080">
                  <Include file="Panels/MessageBox" />
                  <Include file="Panels/LoadingBox" />
                </Object>
              </Object>
            </Scene>
            """);
        Game.LoadScene("Bare");
        Game.RouteThrough(Relay);
    }

    protected static bool IsBoxShown => MessageBox.Share.IsOpen;

    protected static (int Keys, int Diamonds) Balance => (PlayerData.Share.Key_Total, PlayerData.Share.Diamond_Total);

    protected FaultyRelay Relay { get; }

    /// <summary>Another device, which talks to the server directly.</summary>
    protected WireClient Elsewhere => new(GameSettings.Current.Link, Game.ServerPort);

    /// <summary>The function numbers that have passed the relay.</summary>
    protected IEnumerable<int> Sent => Relay.Requests.Select(request => PubF.Val(request.Split('$')[0]));

    public override void Dispose()
    {
        Relay.Dispose();
        base.Dispose();
    }

    /// <summary>Asks for a chain; the list collects what its callback is told.</summary>
    protected static List<bool> Begin(Func<ConnectionManager, IEnumerator<Wait>[]> steps)
    {
        var outcomes = new List<bool>();
        ConnectionManager.Share.Request(outcomes.Add, steps);
        return outcomes;
    }

    /// <summary>Runs a chain until it calls back or shows a box.</summary>
    protected List<bool> Run(Func<ConnectionManager, IEnumerator<Wait>[]> steps)
    {
        var outcomes = Begin(steps);
        Game.WaitUntil(() => outcomes.Count > 0 || IsBoxShown);
        return outcomes;
    }

    protected void Succeed(Func<ConnectionManager, IEnumerator<Wait>[]> steps) => Assert.Equal([true], Run(steps));

    /// <summary>Runs one step, once, against a made-up reply.</summary>
    protected API_Result Receive(string reply, Func<ConnectionManager, IEnumerator<Wait>> step)
    {
        Relay.Answer(reply);
        var manager = ConnectionManager.Share;
        manager.result = new API_Result();
        var routine = manager.Start(step(manager));
        Game.WaitUntil(() => routine.IsDone);
        return manager.result;
    }

    protected void LogIn()
    {
        Succeed(server => [server._ConnectServer_Login_NewVersion("test")]);
        Relay.ForgetRequests();
    }

    protected void AssertBox(string key) => Assert.Contains(Words(key), Game.VisibleTexts);

    protected void Dismiss()
    {
        Game.Tap("Middle_Button");
        Game.Step();
    }
}
