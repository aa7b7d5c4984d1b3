/*
 * Checks the object tree: rotations and world poses, searches, the order of lifecycle calls,
 * notices sent by method name, and cloning. Each test builds a small hierarchy in its own
 * `TestWorld`, which xUnit renews per test, and steps frames only where timing matters. Two
 * private components serve as witnesses: `Steps` records the calls it receives, and `Holder`
 * carries references, a list and a listener set for the clone to copy.
 */
namespace Zindrel.Engine.Tests;

public sealed class SceneGraphTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 359)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z)
    {
        var item = new GameObject(test.World, "Turned");
        item.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var back = item.Transform.LocalEulerAngles;
        // Compares the turns and not the three numbers, because different Euler triples can
        // describe one rotation and the read-back may pick another triple. The range check below
        // then holds each angle to 0 to 360, both ends included.
        Assert.True(Rotations.Angle(Rotations.Euler(back), Rotations.Euler(x, y, z)) < 0.01f, $"{back}");
        Assert.All(new[] { back.X, back.Y, back.Z }, angle => Assert.InRange(angle, 0, 360));
    }

    [Fact]
    public void EulerTurnsApplyZThenXThenY()
    {
        // Roll 90 about Z puts +X on +Y; then yaw 90 about Y leaves +Y where it is.
        var turned = Rotations.Euler(0, 90, 90).Turn(Vector3.UnitX);
        // The order shows in the result: with the yaw first, +X would go to -Z, and the roll about
        // Z would leave it there instead of on +Y.
        Assert.True(Vector3.Distance(turned, Vector3.UnitY) < 1e-5f, $"{turned}");
        var forward = Rotations.Euler(0, 90, 0).Turn(Vector3.UnitZ);
        Assert.True(Vector3.Distance(forward, Vector3.UnitX) < 1e-5f, "a positive yaw looks right");
    }

    [Fact]
    public void WorldPoseFollowsTheParentAndSurvivesReparenting()
    {
        var parent = new GameObject(test.World, "Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        // The parent's yaw of 90 turns the local offset (0, 0, 2) into (2, 0, 0), and its position
        // adds 10 across, giving 12.
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(12, 0, 0)) < 1e-5f);
        child.Transform.SetParent(null, keepWorldPosition: true);
        Assert.True(Vector3.Distance(child.Transform.Position, new Vector3(12, 0, 0)) < 1e-5f);
        Assert.Same(child, test.World.Find("Child"));
    }

    [Fact]
    public void FindSkipsInactiveObjectsButPathsAndDescendantSearchesSeeThem()
    {
        var root = new GameObject(test.World, "UI");
        var menu = new GameObject("Menu", root.Transform);
        var button = new GameObject("MenuPlay", menu.Transform);
        // Only the parent is switched off. The button keeps its own `ActiveSelf`, but its
        // `ActiveInHierarchy` turns false, and `World.Find` goes by the latter.
        menu.SetActive(false);
        Assert.Null(test.World.Find("MenuPlay"));
        Assert.Same(button, root.FindDescendant("MenuPlay"));
        Assert.Same(button.Transform, root.Transform.Find("Menu/MenuPlay"));
        Assert.False(button.ActiveInHierarchy);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void LifecycleStepsRunInOrderAndDeactivationReachesChildren()
    {
        var parent = new GameObject(test.World, "Parent");
        var child = new GameObject("Child", parent.Transform);
        var steps = child.AddComponent<Steps>();
        Assert.Equal(["Awake", "OnEnable"], steps.Trail);
        test.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], steps.Trail);
        parent.SetActive(false);
        test.Step();
        // Reactivation adds a second `OnEnable` but no second `Start`, which comes once in a
        // component's life. It also means the object is active when destroyed, so that `OnDisable`
        // is seen again ahead of `OnDestroy`.
        parent.SetActive(true);
        parent.Destroy();
        test.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "OnDisable", "OnDestroy"], steps.Trail);
        Assert.Empty(test.World.Roots);
    }

    [Fact]
    public void NoticesReachEveryComponentWithTheMethodAndNoReceiverIsFine()
    {
        var item = new GameObject(test.World, "Controller");
        var first = item.AddComponent<Steps>();
        var second = item.AddComponent<Steps>();
        item.Notify(nameof(Steps.Heard), "ping");
        item.Notify("NobodyListens", 3);
        Assert.Equal("ping", first.LastHeard);
        Assert.Equal("ping", second.LastHeard);
    }

    [Fact]
    public void ANoticeWhoseReceiverIsARoutineRunsItUnderItsName()
    {
        var item = new GameObject(test.World, "Controller");
        var steps = item.AddComponent<Steps>();
        item.Notify(nameof(Steps.Countdown), 2);
        // The first tick falls inside `Notify` itself. The loop runs from 0 to `times` inclusive,
        // so an argument of 2 gives three ticks in all, and the third frame has nothing left to
        // count.
        Assert.Equal(1, steps.Ticks);
        test.Step(3);
        Assert.Equal(3, steps.Ticks);
        item.Notify(nameof(Steps.Countdown), 5);
        // The routine was started by the notice, yet it can be stopped by the method's name. Its
        // first tick has already raised the count from 3 to 4, and no more follow.
        steps.StopRoutine(nameof(Steps.Countdown));
        test.Step(3);
        Assert.Equal(4, steps.Ticks);
    }

    [Fact]
    public void ACloneIsDeepPointsAtItsOwnCopiesAndCarriesNoRunTimeListener()
    {
        var original = new GameObject(test.World, "Row");
        var label = new GameObject("Label", original.Transform);
        var holder = original.AddComponent<Holder>();
        holder.Target = label;
        holder.Items.Add(label);
        int clicks = 0;
        holder.Clicked.Add(() => clicks++);
        label.SetActive(false);

        // The original is a root, so its parent is null and the copy becomes a root as well. That
        // accounts for the two roots counted at the end, since the labels are children.
        var copy = original.Clone(original.Transform.Parent);
        var copied = copy.GetComponent<Holder>()!;
        // References that point inside the cloned tree must lead to the copy's own label, both
        // from the property and from the list. Otherwise changing the copy would alter the
        // original row.
        Assert.Same(copy.Transform.Find("Label")!.GameObject, copied.Target);
        Assert.Same(copied.Target, copied.Items[0]);
        Assert.NotSame(holder.Items, copied.Items);
        Assert.False(copied.Target!.ActiveSelf);
        copied.Clicked.Invoke();
        Assert.Equal(0, clicks);
        Assert.Equal(2, test.World.Roots.Count);
    }

    private sealed class Steps : Component
    {
        public List<string> Trail { get; } = [];

        public string LastHeard { get; private set; } = "";

        public int Ticks { get; private set; }

        public void Heard(string text) => LastHeard = text;

        public IEnumerator<Wait> Countdown(int times)
        {
            for (int i = 0; i <= times; i++)
            {
                Ticks++;
                yield return Wait.Frame;
            }
        }

        protected override void Awake() => Trail.Add(nameof(Awake));

        protected override void OnEnable() => Trail.Add(nameof(OnEnable));

        protected override void Start() => Trail.Add(nameof(Start));

        protected override void Update()
        {
            // Recorded once only, so the expected trail does not depend on how many frames a test
            // steps. `LateUpdate` does the same.
            if (!Trail.Contains(nameof(Update)))
                Trail.Add(nameof(Update));
        }

        protected override void LateUpdate()
        {
            if (!Trail.Contains(nameof(LateUpdate)))
                Trail.Add(nameof(LateUpdate));
        }

        protected override void OnDisable() => Trail.Add(nameof(OnDisable));

        protected override void OnDestroy() => Trail.Add(nameof(OnDestroy));
    }

    private sealed class Holder : Component
    {
        public GameObject? Target { get; set; }

        public List<GameObject> Items { get; } = [];

        public Listeners Clicked { get; } = new();
    }
}
