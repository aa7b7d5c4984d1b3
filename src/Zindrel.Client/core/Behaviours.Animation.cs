namespace Zindrel.Client.Behaviours;

/// <summary>Lets an idle animation resume where it was when its object was hidden.</summary>
public sealed class RememberAnimationState : Component
{
    public const string IdleState = "Idle_Ready";

    public float It;

    /// <summary>Set with the scene; not used.</summary>
    public Transform? Head;

    protected override void OnEnable()
    {
        if (GameObject.GetComponent<Animator>() is { } animator && animator.HasState(IdleState))
            animator.Play(IdleState, It);
    }

    protected override void Update()
    {
        if (GameObject.GetComponent<Animator>() is { } animator)
            It = animator.NormalizedTime;
    }
}

/// <summary>A character-animation behaviour whose results nothing reads; kept for the scenes that carry it.</summary>
public sealed class Animations : Component
{
    private const float CoverRate = 2;

    /// <summary>Shared by every instance.</summary>
    public static float CoverWeight;

    public float maxForwardSpeed = 5;
    public float maxSidewaysSpeed = 3;
    public Vector3 LastPosition;
    public bool Dying;

    protected override void OnEnable()
    {
        LastPosition = Transform.Position;
        (CoverWeight, Dying) = (0, false);
    }

    protected override void Update() => LastPosition = Transform.Position;

    public void Cover(bool UnderCover)
    {
        StopRoutine(nameof(CoverExecution));
        StartRoutine(CoverExecution(UnderCover), nameof(CoverExecution));
    }

    public IEnumerator<Wait> CoverExecution(bool underCover)
    {
        float goal = underCover ? 1 : 0;
        while (CoverWeight != goal)
        {
            CoverWeight = Maths.Clamp01(CoverWeight + (underCover ? CoverRate : -CoverRate) * World.Time.Delta);
            yield return Wait.Frame;
        }
    }

    public void Die()
    {
    }

    public void Dance()
    {
    }
}
