namespace Zindrel.Client;

/// <summary>One touch of the frame. <see cref="fingerId"/> becomes -1 once a reader has claimed it.</summary>
public sealed class CustomTouch
{
    public int fingerId;
    public Vector2 position;
    public TouchPhase phase;
    public Vector2 delta;
    public float time;

    /// <summary>A copy in <see cref="Menus.TouchesAll"/>, which any claim accepts without effect.</summary>
    public bool TouchesAllMember;

    internal static CustomTouch From(Touch touch, bool allMember = false) => new()
    {
        fingerId = touch.FingerId,
        position = touch.Position,
        phase = touch.Phase,
        delta = touch.DeltaPosition,
        time = touch.DeltaTime,
        TouchesAllMember = allMember,
    };
}

/// <summary>Whether a pointer was over the UI, kept for the next frame's judgement of an ending touch.</summary>
public sealed record TouchObject(int TouchID, bool IsOverObject);
