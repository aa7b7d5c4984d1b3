namespace Zindrel.Engine;

/// <summary>Hands the pointer events of its object to listeners, for code that reacts without a control of its own.</summary>
public sealed class PointerListener : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler
{
    public Listeners<PointerEvent> OnDown { get; } = new();

    public Listeners<PointerEvent> OnUp { get; } = new();

    public Listeners<PointerEvent> OnEnter { get; } = new();

    public Listeners<PointerEvent> OnExit { get; } = new();

    public Listeners<PointerEvent> OnClick { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => OnDown.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => OnUp.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => OnEnter.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => OnExit.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => OnClick.Invoke(pointer);
}
