/*
 * Keeps a flag that others can poll: a press sets it, release or exit clears it, and Set_DownState
 * overrides it.
 */
namespace Quorvane;

/// <summary>Tells whether a button is being held down.</summary>
public class Button_PointerEvent_Handler : Component, IPointerDown, IPointerUp, IPointerExit
{
    private bool DownState;

    public bool Get_DownState => DownState;

    public void Set_DownState(bool state) => DownState = state;

    public void OnPointerDown(PointerEvent pointer) => DownState = true;
    public void OnPointerUp(PointerEvent pointer) => DownState = false;
    /// <summary>
    /// Sliding off counts as letting go; returning does not set it again without a new press.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => DownState = false;
}
