namespace Zindrel.Engine;

/// <summary>Calls its listeners when clicked: pressed and released on it, without a drag, while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public Listeners OnClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
