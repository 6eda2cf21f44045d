using System.Numerics;

namespace Touchline.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
}

/// <summary>An area that can be clicked. It has no look of its own: its children give it one.</summary>
public class Button : Node
{
    public Button(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    public ButtonState State
    {
        get;
        internal set
        {
            if (field == value)
                return;

            field = value;
            OnStateChanged();
        }
    }

    public void ClearListeners() => Clicked = null;

    /// <param name="point">Where the button was pressed, in canvas space.</param>
    protected internal virtual void Click(Vector2 point) => Clicked?.Invoke();

    protected virtual void OnStateChanged()
    {
    }
}
