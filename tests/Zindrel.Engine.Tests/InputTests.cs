/*
 * Checks how pointer, key and text events sent between frames show up in the frames that follow.
 * Events wait until Step, which makes them visible for game code to poll. A touch shows one phase
 * a frame, so a quick press and release is spread over several frames, while key presses are
 * counted within one. The last test checks which links may be opened.
 */
namespace Zindrel.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    private Input Input => test.World.Input;

    [Fact]
    public void APressAndReleaseInOneFrameArriveAsBeganThenEnded()
    {
        Input.PointerDown(0, new Vector2(10, 20));
        Input.PointerUp(0, new Vector2(10, 20));
        test.Step();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        test.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        test.Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void ADragWithinOneFrameBeginsWhereTheFingerCameDownAndMovesInTheNext()
    {
        Input.PointerDown(0, new Vector2(10, 20));
        Input.PointerMove(0, new Vector2(40, 20));
        Input.PointerMove(0, new Vector2(70, 25));
        test.Step();
        // The touch begins at (10, 20) although the finger has moved on. The two moves are joined
        // in the next frame, with a delta of (60, 5) from the first place.
        var began = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Began, new Vector2(10, 20)), (began.Phase, began.Position));
        test.Step();
        var moved = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Moved, new Vector2(70, 25), new Vector2(60, 5)), (moved.Phase, moved.Position, moved.DeltaPosition));

        Input.PointerUp(0, new Vector2(70, 25));
        // One step for the end of the touch and one for its removal, so that the next press starts
        // from an empty list.
        test.Step(2);
        // A release elsewhere than the press gives its own place to the Ended phase, without a
        // Moved phase between.
        Input.PointerDown(0, new Vector2(1, 1));
        Input.PointerUp(0, new Vector2(9, 1));
        test.Step();
        Assert.Equal(new Vector2(1, 1), Assert.Single(Input.Touches).Position);
        test.Step();
        var ended = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Ended, new Vector2(9, 1)), (ended.Phase, ended.Position));
    }

    [Fact]
    public void HeldFingersMoveOrStayWithDeltasAndTwentyQuickClicksGiveTwentyPresses()
    {
        Input.PointerDown(0, new Vector2(0, 0));
        test.Step();
        Input.PointerMove(0, new Vector2(5, 3));
        test.Step();
        var moved = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Moved, new Vector2(5, 3)), (moved.Phase, moved.DeltaPosition));
        test.Step();
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Input.Touches).Phase);
        Input.PointerUp(0, new Vector2(5, 3));
        test.Step(2);

        int began = 0;
        for (int i = 0; i < 20; i++)
        {
            Input.PointerDown(0, new Vector2(i, i));
            Input.PointerUp(0, new Vector2(i, i));
            Input.PointerDown(0, new Vector2(i, i));
            Input.PointerUp(0, new Vector2(i, i));
            // Two clicks take four frames, Began and Ended twice over. Four steps a turn thus
            // empty the queue, and 20 turns give 40 beginnings.
            for (int frame = 0; frame < 4; frame++)
            {
                test.Step();
                began += Input.Touches.Count(t => t.Phase == TouchPhase.Began);
            }
        }
        Assert.Equal(40, began);
    }

    [Fact]
    public void KeysAndTextLastOneFrame()
    {
        Input.KeyDown(Key.Escape);
        Input.Type("hé");
        test.Step();
        Assert.True(Input.GetKeyDown(Key.Escape));
        Assert.Equal("hé", Input.TypedText);
        test.Step();
        Assert.False(Input.GetKeyDown(Key.Escape));
        // No release was sent, so the key remains held after its one frame of GetKeyDown.
        Assert.True(Input.GetKey(Key.Escape));
        Assert.Equal("", Input.TypedText);
    }

    [Fact]
    public void TwoPressesOfAKeyInOneFrameCountTwice()
    {
        Input.KeyDown(Key.Backspace);
        Input.KeyUp(Key.Backspace);
        Input.KeyDown(Key.Backspace);
        test.Step();
        // Presses are counted and not read off the final state, so a key that went down twice
        // between frames is not taken for one press.
        Assert.Equal(2, Input.KeyPresses(Key.Backspace));
        test.Step();
        Assert.Equal(0, Input.KeyPresses(Key.Backspace));
    }

    /// <summary>
    /// The scheme decides, whatever follows it, but a line break refuses even a listed scheme, and
    /// so does an address without one.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("mailto:someone@example.org?body=hi", true)]
    [InlineData("sms:123", true)]
    [InlineData("amzn://apps/android?p=x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/\nrm", false)]
    [InlineData("relative/path", false)]
    public void OnlyListedLinkSchemesOpen(string url, bool allowed) => Assert.Equal(allowed, Links.IsAllowed(url));
}
