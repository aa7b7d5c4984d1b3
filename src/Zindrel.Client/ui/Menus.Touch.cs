namespace Zindrel.Client;

/// <summary>The touch list of the frame and its claims: the first reader of a touch gets it, later ones are refused.</summary>
public sealed partial class Menus
{
    public static CustomTouch[] Touches = [];
    public static CustomTouch[]? TouchesAll;

    /// <summary>The host wants the back key instead of it quitting the game.</summary>
    public bool IsPublishingProject;
    public bool PublishingCaptureBackButton;

    private TouchObject[]? ActiveButtonsLastFrame;

    // The frame whose list is built: a second call in the same frame keeps its claims and its judgement of the frame before.
    private long touchesBuiltInFrame = -1;

    public void InitializeTouch()
    {
        Touches = [];
    }

    /// <summary>Rebuilds the touch list; touches on the UI stay in it, claimed. Called first in every frame.</summary>
    public void CheckButtons()
    {
        if (touchesBuiltInFrame == World.Time.FrameCount)
            return;
        touchesBuiltInFrame = World.Time.FrameCount;
        var input = World.Input;
        if (input.GetKeyDown(Key.Escape))
            BackKey();

        Touches = Copies(input.Touches, allMember: false);
        if (NewUI is null)
        {
            CheckLegacyButtons();
            return;
        }

        TouchesAll = Copies(input.Touches, allMember: true);
        var tests = Touches.Length == 0 ? [] : new TouchObject[Touches.Length];
        for (int i = 0; i < Touches.Length; i++)
        {
            var touch = Touches[i];
            int finger = touch.fingerId;
            tests[i] = new TouchObject(finger, World.IsPointerOverUi(finger));
            if (touch.phase == TouchPhase.Ended && ActiveButtonsLastFrame is not null)
            {
                // An ending touch is judged by where its finger was in the frame before.
                if (Array.Find(ActiveButtonsLastFrame, record => record.TouchID == finger) is { IsOverObject: true })
                    RemoveTouch(touch);
            }
            else if (World.IsPointerOverUi(finger))
            {
                RemoveTouch(touch);
            }
        }
        ActiveButtonsLastFrame = tests;
    }

    // Made every frame: with no finger down it makes nothing.
    private static CustomTouch[] Copies(IReadOnlyList<Touch> touches, bool allMember)
    {
        if (touches.Count == 0)
            return [];
        var copies = new CustomTouch[touches.Count];
        for (int i = 0; i < copies.Length; i++)
            copies[i] = CustomTouch.From(touches[i], allMember);
        return copies;
    }

    public static bool RemoveTouch(CustomTouch TheTouch)
    {
        if (TheTouch.TouchesAllMember)
            return true;
        if (TheTouch.fingerId < 0)
            return false;
        var entry = Array.Find(Touches, touch => touch.fingerId == TheTouch.fingerId);
        if (entry is null)
            return false;
        entry.fingerId = -1;
        return true;
    }

    public static bool Began(CustomTouch TheTouch) => TheTouch.phase == TouchPhase.Began && RemoveTouch(TheTouch);

    public static bool Moved(CustomTouch TheTouch) => TheTouch.phase == TouchPhase.Moved && RemoveTouch(TheTouch);

    public static bool Stationary(CustomTouch TheTouch) => TheTouch.phase == TouchPhase.Stationary && RemoveTouch(TheTouch);

    public static bool Ended(CustomTouch TheTouch) => TheTouch.phase == TouchPhase.Ended && RemoveTouch(TheTouch);

    private void BackKey()
    {
        if (IsPublishingProject && PublishingCaptureBackButton)
            GameObject.Notify("PublishingBackButton");
        else
            World.Device.Quit();
    }
}
