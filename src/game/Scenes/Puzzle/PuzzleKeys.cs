using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The puzzle screen's keys, each pressing the button a mouse would: R restart, H hint, W the explaining hint, U or Ctrl+Z undo,
/// ? or F1 the key list, Shift+L unlock every pipe. A dialog's keyboard navigation has the keys first.</summary>
internal sealed class PuzzleKeys : Component
{
    internal UIButton? m_restart;
    internal UIButton? m_hint;
    internal UIButton? m_undo;
    internal UIButton? m_keyList;
    internal UIButton? m_unlockAll;
    internal UIButton? m_why;

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (Engine.IsKeyNavigating) return;
        if (input.WasPressed(Key.R)) Press(m_restart);
        if (input.WasPressed(Key.H)) Press(m_hint);
        if (input.WasPressed(Key.W)) Press(m_why);
        if (input.WasPressed(Key.U) || (input.WasPressed(Key.Z) && input.IsHeld(Key.Control))) Press(m_undo);
        if (input.WasPressed(Key.Slash) || input.WasPressed(Key.F1)) Press(m_keyList);
        if (input.WasPressed(Key.L) && input.IsHeld(Key.Shift)) Press(m_unlockAll);
    }

    private static void Press(UIButton? button)
    {
        if (button.IsAlive() && button.IsActiveAndEnabled) button.OnTap();
    }
}
