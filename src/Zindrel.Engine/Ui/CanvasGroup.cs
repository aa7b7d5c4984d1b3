namespace Zindrel.Engine;

/// <summary>Fades everything below it, and can make it deaf to the pointer or leave it seen but not usable.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set => alpha = Maths.Clamp01(value);
    }

    /// <summary>Buttons and fields below it respond; without it they show as they are but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Its graphics take pointer events and count as the interface under the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group above an object, and the object's own, lets it respond.</summary>
    public static bool AllowInteraction(GameObject item)
    {
        for (var current = item; current is not null; current = current.Transform.Parent?.GameObject)
        {
            var components = current.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Interactable: false } group && group.IsActiveAndEnabled)
                    return false;
            }
        }
        return true;
    }
}
