/*
 * Turns the story's effect numbers into camera routines and keeps the list of effects that a
 * reload has to restore. Camera_ImageEffect_Effect first updates that list through
 * RecordCameraEffect, then asks CameraEffectRoutine for the routine and starts it on the camera's
 * manager. AdvanceCameraEffect is the way in for effects with a parameter text, and notes a
 * trigger id instead of an effect number. The saved list is Common_Valuable.CurrentCameraEffect,
 * and both save methods change it through ChangeSavedEffect.
 */
namespace Quorvane;

// The story's ways into the camera effects, and the record from which a reload brings the lasting ones back.
public sealed partial class GamePlay_Manager
{
    // The members of a family replace each other.
    private static readonly int[] ToneFamily = [21, 24, 27, 30, 33, 36, 39];
    /// <summary>
    /// 54 and 55 let the blur fall: they end this family in the record without being saved
    /// themselves.
    /// </summary>
    private static readonly int[] BlurFamily = [58, 59, 60];
    private static readonly int[] GrayscaleFamily = [71, 72, 73];
    /// <summary>
    /// 81 ends both of these and is not saved.
    /// </summary>
    private static readonly int[] WaterFamily = [82, 83];

    /// <summary>Runs a numbered effect; <paramref name="ie"/> starts when its timed part is over.</summary>
    public void Camera_ImageEffect_Effect(int effect_no, string? triggerIDString = null, IEnumerator<Wait>? ie = null)
    {
        // The record changes at once, before the routine starts, so it does not wait for the
        // effect to finish.
        RecordCameraEffect(effect_no);
        // 86 and 87 change only the phone picture and have no camera routine, so ie, if given,
        // starts right away below.
        if (effect_no is 86 or 87)
            Chat.Share.chat_ui.SetPhoneCalling_Sprite(effect_no == 86);

        // They run for as long as the gameplay scene does, across chapter starts.
        if ((CameraEffectRoutine(effect_no, triggerIDString, ie) ?? ie) is { } routine)
            Camera_ImageEffect_Manager.Share.Start(routine);
    }

    /// <summary>
    /// An effectID outside 1 to 4 starts nothing, though its trigger id is still recorded.
    /// </summary>
    public void AdvanceCameraEffect(int effectID, string contentString, int trigger_id)
    {
        // -1 stands for no trigger, the same value that the transitions write back when they clear
        // the record. A side story leaves the chapter's value alone.
        if (trigger_id != -1 && !Common_Valuable.ISsidestory)
            Common_Valuable.CurrentTriggerEffect = trigger_id;

        var camera = Camera_ImageEffect_Manager.Share;
        // These calls only create the routines; the text is split and parsed when a routine takes
        // its first step, so a malformed one fails there and not here.
        var routine = effectID switch
        {
            1 => camera.Day_Night_Transition(contentString),
            2 => camera.SceneBackgroundTransition(contentString),
            3 => camera.BloodyStage(contentString),
            4 => camera.AdvancedTwirl(contentString),
            _ => null,
        };
        if (routine != null)
            camera.Start(routine);
    }

    public void HandleCameraImageEffect_Save(int id, bool issave)
    {
        // In a side story this does nothing, so effects shown there are not added to the chapter's
        // record.
        if (!Common_Valuable.ISsidestory)
            ChangeSavedEffect(id, issave);
    }

    /// <summary>Unlike the single form, this one works in side stories too, which so end effects that the chapter saved.</summary>
    public void HandleCameraImageEffect_Save(IEnumerable<int> idlist, bool issave)
    {
        foreach (var id in idlist)
            ChangeSavedEffect(id, issave);
    }

    /// <summary>
    /// Keeps each id at most once: saving one that is present, or removing one that is absent,
    /// changes nothing.
    /// </summary>
    private static void ChangeSavedEffect(int id, bool issave)
    {
        var saved = Common_Valuable.CurrentCameraEffect;
        if (!issave)
            saved.Remove(id);
        else if (!saved.Contains(id))
            saved.Add(id);
    }

    /// <summary>
    /// Ends lists the numbers to drop from the record, and Lasts tells whether this number joins
    /// it. With 21 saved, 24 drops the whole tone family and saves 24; 40 drops the family and
    /// saves nothing; 8 drops just 7.
    /// </summary>
    private void RecordCameraEffect(int number)
    {
        (int[] Ends, bool Lasts) change = number switch
        {
            7 or 50 or 86 => ([], true),
            8 or 51 or 87 => ([number - 1], false),
            21 or 24 or 27 or 30 or 33 or 36 or 39 or 40 => (ToneFamily, number != 40),
            54 or 55 or 58 or 59 or 60 => (BlurFamily, number >= 58),
            70 or 71 or 72 or 73 or 77 => (GrayscaleFamily, number != 77),
            81 or 82 or 83 => (WaterFamily, number != 81),
            _ => ([], false),
        };
        // Removal has to come first, because a lasting number is often in its own family: in the
        // other order 24 would be saved and dropped again. In a side story the removal takes
        // effect but the save below does not.
        HandleCameraImageEffect_Save(change.Ends, issave: false);
        if (change.Lasts)
            HandleCameraImageEffect_Save(number, issave: true);
    }

    /// <summary>
    /// Returns null for a number without a routine, which tells the caller to start next by itself.
    /// Otherwise next is handed to the camera routines as their follow-up.
    /// </summary>
    private IEnumerator<Wait>? CameraEffectRoutine(int number, string? trigger, IEnumerator<Wait>? next)
    {
        var camera = Camera_ImageEffect_Manager.Share;
        var middle = new Vector2(0.5f);

        IEnumerator<Wait> Vibrate(int times, float gap, bool typeLine) =>
            Chat.Share.chat_ui.Handheld_Vibrate(times, gap, true, typeLine);
        IEnumerator<Wait> Noise(EffectSwitch position) => camera.Noise_N_Grain_Screen(1, 1, 10, 10, 0, position, next);
        // Membership of ToneFamily separates the two forms of a curve: 20 shows it briefly, while
        // 21 keeps the same curve on.
        IEnumerator<Wait> Tone(ToneOperator curve) =>
            camera.Tonemapping_Screen(curve, ToneFamily.Contains(number) ? EffectSwitch.On : EffectSwitch.Briefly, next);
        // Only the grayscale transitions receive trigger; the other arms ignore it.
        IEnumerator<Wait> Gray(GrayscaleGoal goal, float speed, bool stays) =>
            camera.GrayScale_Transition_Screen(goal, speed, trigger, stays, null, next);

        // Paired numbers share an arm and differ in a switch worked out from the number, as with
        // 50 for fisheye on and 51 for off. A new lasting effect needs an arm here and an entry in
        // RecordCameraEffect, or a reload will not know of it.
        return number switch
        {
            1 => Vibrate(1, 0.5f, typeLine: true),
            2 => Vibrate(3, 0.5f, typeLine: true),
            3 => Vibrate(2, 1.5f, typeLine: true),
            4 => Vibrate(1, 0.5f, typeLine: false),
            6 => Noise(EffectSwitch.Briefly),
            7 => Noise(EffectSwitch.On),
            8 => Noise(EffectSwitch.Off),
            10 => camera.Twirl_Screen(new Vector2(0.3f), 180, middle, next),
            15 => camera.Vortex_Screen(new Vector2(0.4f), 720, middle, next),
            20 or 21 => Tone(ToneOperator.AdaptiveReinhard),
            23 or 24 => Tone(ToneOperator.AdaptiveReinhardAutoWhite),
            26 or 27 => Tone(ToneOperator.Hable),
            29 or 30 => Tone(ToneOperator.HejlDawson),
            32 or 33 => Tone(ToneOperator.Photographic),
            35 or 36 => Tone(ToneOperator.SimpleReinhard),
            38 or 39 => Tone(ToneOperator.UserCurve),
            40 => camera.Tonemapping_Screen(default, EffectSwitch.Off, next),
            50 or 51 => camera.Fisheye(number == 50, next),
            54 => camera.Blur_Screen_Slow(0, 0, 0, 0, next, BlurMotion.Fall),
            55 => camera.Blur_Screen(0, 0, 0, 0, next, BlurMotion.Fall),
            56 => camera.Blur_Screen(2, 10, 4, times: 1, next, BlurMotion.Pulse),
            57 => camera.Blur_Screen(1, 5, 2, times: 2, next, BlurMotion.Pulse),
            58 => camera.Blur_Screen(2, 10, 4, 0, next, BlurMotion.Rise),
            59 => camera.Blur_Screen(1, 5, 2, 0, next, BlurMotion.Rise),
            60 => camera.Blur_Screen_Slow(1, 5, 2, 0, next, BlurMotion.Rise),
            70 => Gray(GrayscaleGoal.Neutral, 0.01f, stays: false),
            71 => Gray(GrayscaleGoal.Neutral, 1, stays: false),
            72 => Gray(GrayscaleGoal.White, 1, stays: true),
            73 => Gray(GrayscaleGoal.Black, 1, stays: true),
            74 => camera.Grayscale_Screen(-1, null, next),
            75 => camera.Grayscale_Screen(1, null, next),
            76 => camera.Grayscale_Screen(0, null, next),
            77 => Gray(GrayscaleGoal.Neutral, 1, stays: true),
            81 or 82 => camera.ShuiDi(color: 0, enable: number == 82, next),
            83 => camera.ShuiDi(color: 1, enable: true, next),
            942 => camera.SunShafts(eff_pos.Left_Top, next),
            _ => null,
        };
    }
}
