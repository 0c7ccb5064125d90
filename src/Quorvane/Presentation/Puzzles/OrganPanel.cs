namespace Quorvane;

/// <summary>The base of every puzzle panel: it is given an answer and reports to the scene object that opened it.</summary>
/// <remarks>
/// A puzzle is never the screen's current panel, so the back key does not reach it. A panel that does more than close
/// when it is left declares an exit handler of its own for its exit button.
/// </remarks>
public class OrganPanel : Panel_UI_Control
{
    /// <summary>The answer or configuration; each panel gives it its own meaning.</summary>
    public string theorgan_key = "";

    /// <summary>None while only the story has opened the panel.</summary>
    public GamePlaySceneOrgan? currentSceneOrgan;

    public GamePlayScene_ObjectSet? currentSceneObjectSet;

    public void setOrganKey(string key) => theorgan_key = key;

    public string getkey() => theorgan_key;

    public void SetSceneOrgan(GamePlaySceneOrgan? sceneOrgan) => currentSceneOrgan = sceneOrgan;

    /// <summary>Reports a result: a trigger string ("-1" for none), and whether the puzzle now counts as solved.</summary>
    public void OpenOrgan(string trigger_id, bool pass)
    {
        if (currentSceneOrgan is null)
        {
            StoryLink.RunTrigger(trigger_id);
            return;
        }

        Log.Info(currentSceneOrgan.Owner.Name);
        currentSceneOrgan.Open_TheOrgan(trigger_id, pass);
    }

    /// <summary>The story's request to start a panel that does not start by being opened.</summary>
    public virtual void StartOrganAction()
    {
    }
}
