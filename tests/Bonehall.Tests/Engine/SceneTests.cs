/*
 * Runs the engine through small scenes and checks what it tells its behaviours, and when. xUnit
 * makes a new instance of the class for each test, so each one starts with its own bare game and
 * an empty _calls list, and Dispose ends the game afterwards. Most tests hang a Probe on a node;
 * it writes the node's name and the hook's into _calls, and the test compares that list with the
 * expected order. Time moves on only when a test steps, waits or sends input through the game, or
 * calls Runtime.Step itself.
 */
using System.Collections;

namespace Bonehall.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HooksWaitForTheWholeTemplateAndForActivation()
    {
        // Kept outside the template because the node is switched on only after Build has returned.
        Node? sleeper = null;
        Templates.Build("owner", null, root =>
        {
            root.Add(new Probe(_calls));
            root.Group("part").Add(new Probe(_calls));
            (sleeper = root.Group("sleeper").Hidden()).Add(new Probe(_calls));
            // Three probes are attached by now, yet no hook may run until the template is
            // finished.
            Assert.Empty(_calls);
        });
        // The child comes before its owner although the owner's probe was added first, and each
        // node is created and enabled before the next one. The hidden node stays silent, without
        // even a create.
        Assert.Equal(["part create", "part enable", "owner create", "owner enable"], _calls);

        _calls.Clear();
        sleeper!.SetActive(true);
        // Switching off the owner reaches the children first, in the order they were added, and
        // the owner last.
        sleeper.Parent!.SetActive(false);
        Assert.Equal(["sleeper create", "sleeper enable", "part disable", "sleeper disable", "owner disable"], _calls);
    }

    [Fact]
    public void DestructionComesOnceAtTheEndOfTheStep()
    {
        var node = new Node("a");
        var probe = node.Group("b").Add(new Probe(_calls));
        // Three requests reach the same probe: two through its ancestor and one on its own node.
        // It must still live until the step ends, and the second step would show a repeated
        // destroy.
        node.Destroy();
        node.Destroy();
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        _game.Step(2);
        Assert.False(probe.IsAlive());
        // Single with a value lets other entries stand in the list, such as the create, but wants
        // this one exactly once.
        Assert.Single(_calls, "b destroy");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceUnderAMirroredParent()
    {
        // The local place is (4 - 10) / -2 = 3 and (26 - 20) / 2 = 3, and the child's own scale
        // has to cancel the mirror for its world scale to stay one.
        var parent = new Node("parent") { LocalPosition = new(10, 20), LocalScale = new(-2, 2) };
        var child = new Node("child") { LocalPosition = new(4, 26) };
        child.SetParent(parent);
        Assert.Equal((new Vector2(3, 3), Vector2.One), (child.LocalPosition, child.WorldScale));
        // With the parent at x 0 the child lands at 0 + 3 * -2 = -6, which shows that it now
        // follows the parent.
        parent.LocalX = 0;
        Assert.Equal(new Vector2(-6, 26), child.Position);
    }

    [Fact]
    public void AHeldSceneIsBuiltWhileItWaitsAndComesAliveWhenLetIn()
    {
        Node kept = new("kept") { KeepAcrossScenes = true }, dropped = new("dropped");
        Scenes.Register("next", root =>
        {
            _calls.Add("built");
            root.Group("held").Add(new Probe(_calls));
            // During the build the scene can find its own behaviours, although a search from
            // outside gives null while it is held.
            Assert.NotNull(Scenes.Find<Probe>());
            Tween.Delay(0, () => _calls.Add("timer"));
        });
        var load = Scenes.Load("next");
        load.AllowActivation = false;
        _game.Wait(1);
        // Built once, but nothing of it runs, plays or can be found, and the scene before it goes on.
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal(["built"], _calls);
        Assert.Equal((true, null), (dropped.IsAlive(), Scenes.Find<Probe>()));
        load.AllowActivation = true;
        _game.Step();
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive(), dropped.IsAlive()));
        Assert.Equal(["built", "held create", "held enable"], _calls);
        // Only the current scene is searched, so the probe turns up once the scene has been let
        // in.
        Assert.Equal(("next", "held"), (Scenes.Current, Scenes.Find<Probe>()?.Node.Name));
        // Its tweens start as if made in the step that let it in.
        _game.Step();
        Assert.Equal("timer", _calls[^1]);
    }

    [Fact]
    public void AHeldSceneThatGivesWayIsDestroyedUnborn()
    {
        Scenes.Register("slow", root =>
        {
            root.Group("slow").Add(new Probe(_calls));
            Tween.Delay(0, () => _calls.Add("slow timer"));
        });
        Scenes.Register("fast", root => root.Group("fast").Add(new Probe(_calls)));
        Scenes.Load("slow").AllowActivation = false;
        _game.Step();
        // Taken while the scene is still held, since its root must be checked after the next load
        // has removed it.
        var held = Node.Roots.Single(root => root.Name == "slow");
        Scenes.Load("fast");
        _game.Step(2);
        Assert.Equal((false, "fast"), (held.IsAlive(), Scenes.Current));
        // Without a create there was never a live behaviour, and the delay made in the builder
        // must go with the scene too.
        Assert.DoesNotContain("slow create", _calls);
        Assert.DoesNotContain("slow timer", _calls);
        Assert.Contains("fast create", _calls);
    }

    [Fact]
    public void RoutinesWaitOnScaledTime()
    {
        // The probe gets a list of its own, so that its hooks do not mix with the routine's
        // entries in _calls.
        new Node("host").Add(new Probe([])).StartRoutine(Steps());
        // At scale 0 a whole second passes without using up any of the 0.1 second wait; only the
        // part before the first yield runs.
        Clock.Scale = 0;
        _game.Wait(1);
        Assert.Equal(["begun"], _calls);
        Clock.Scale = 1;
        _game.Step(6);
        Assert.Equal(["begun", "waited", "drawn"], _calls);

        IEnumerator Steps()
        {
            _calls.Add("begun");
            yield return Wait.Seconds(0.1f);
            _calls.Add("waited");
            yield return Wait.EndOfFrame;
            _calls.Add("drawn");
        }
    }

    [Fact]
    public void OnlyTheTopColliderHearsAGestureAndAQuickClickIsNotLost()
    {
        // Both areas cover the same place, so only the sorting order decides which node hears the
        // pointer.
        foreach (var (name, order) in new[] { ("top", 2), ("under", 1) })
            new Node(name).Sorted(order: order).HitArea((60, 60)).Node.Add(new Probe(_calls));
        _calls.Clear();

        // A release 20 away is still over the 60 by 60 area, so the gesture counts as a drag and
        // as a click too.
        _game.Drag(Vector2.Zero, new(0, 20), steps: 1);
        Assert.Equal(["top down", "top drag", "top drag end", "top up", "top click"], _calls);

        _calls.Clear();
        // The area is 60 high, so a release 90 above a point inside it must fall outside, and no
        // click follows.
        _game.Drag(Vector2.Zero, new(0, 90), steps: 1);
        Assert.DoesNotContain("top click", _calls);

        // Press and release are both queued before one step. The press must show in that step and
        // the click must have come by the next, instead of the two cancelling out.
        Input.QueueDown(Camera.Main.WorldToScreen(Vector2.Zero));
        Input.QueueUp(Camera.Main.WorldToScreen(Vector2.Zero));
        _game.Step();
        Assert.True(Input.WasPressed);
        _game.Step();
        Assert.Equal("top click", _calls[^1]);
    }

    [Fact]
    public void MinimisingAndQuittingSendTheirMessagesInOrder()
    {
        new Node("app").Add(new Probe(_calls));
        _calls.Clear();
        _game.Minimise().Restore().Quit();
        // Pause comes before the loss of focus, and the way back runs in reverse. Quitting pauses
        // once more before the quit message and the teardown. The slice drops the four characters
        // of "app " from each entry.
        Assert.Equal(["pause True", "focus False", "focus True", "pause False", "pause True", "quit", "disable", "destroy"],
            _calls.Select(call => call[4..]));
    }

    [Fact]
    public void AnAnimatorRunsBothWaysFiresItsEventsAndTidiesUp()
    {
        var node = new Node("a");
        // The part rests at 7, a value that Go's track does not end on, so the last check can tell
        // whether its own place was given back.
        var part = node.Group("part", at: (7, 7));
        var animator = node.Add<Animator>().On("Mid", () => _calls.Add("mid")).On("End", () => _calls.Add("end"));
        animator.Controller = AnimationText.Parse("test", """
            controller C
            state Go 1
              position part 0:0,0 1:60,0
              event 0.5 Mid
              event end End
            state Spin 0.5 loop
              event 0.25 Mid
            """, Assets.FindSprite)[0];

        animator.Play("Go");
        _game.Wait(2);
        Assert.Equal((60, "mid end"), (part.LocalX, string.Join(' ', _calls)));

        _calls.Clear();
        // Played backwards from its end at double speed, Go is through in half a second. It passes
        // Mid again, but the End event at the starting point does not fire.
        animator.Speed = -2;
        animator.Play("Go", 1);
        _game.Wait(1);
        Assert.Equal((0, "mid"), (part.LocalX, string.Join(' ', _calls)));

        _calls.Clear();
        animator.Speed = 1;
        // Loops skipped by the late start fire nothing. The 1.2 seconds hold 2.4 turns of a 0.5
        // second loop, in which Mid comes up twice, and the part is back at 7 because Spin does
        // not move it.
        animator.Play("Spin", 3.75f);
        _game.Wait(1.2);
        Assert.Equal((7, 2), (part.LocalX, _calls.Count));
    }

    [Fact]
    public void ALabelWrapsAtWordsAndBetweenChineseCharacters()
    {
        // The box is 20 wide and 0 high, and a height of 0 must not count as overflowing.
        var label = new Node("a").Paragraph(null, at: (0, 0), box: (20, 0));
        foreach (var (text, lines) in new[]
        {
            ("aa bb", 1), ("aaaa bbbb cccc", 3), ("简体中文简体中文", 3), ("a\n\nb", 3), ("<size=24>a</size>", 2),
        })
        {
            label.Text = text;
            // Height is measured in plain lines, so an empty line counts as one and the larger
            // letter takes two. The text stands in the tuple so that a failure names its case.
            Assert.Equal((text, lines * label.LineHeight, false), (text, label.PreferredSize.Y, label.Overflows));
        }
    }

    [Fact]
    public void ATextFieldTakesTypingBackspaceAndPaste()
    {
        var node = new Node("field");
        var field = node.Add(new TextField { Label = node.Caption(null, (0, 0), 100), MaxLength = 5 });
        node.HitArea((100, 20));
        field.Submitted += _calls.Add;
        _game.Clipboard = " WXYZ\n";
        // "no" is typed before the field has focus and is lost. Then "ab" loses its b and gains a
        // c, and the paste, without its outer blanks, is cut at five characters: "ac" and "WXY".
        _game.Type("no").Click("field").Type($"ab{Input.Backspace}c{Input.Paste}{Input.Enter}");
        Assert.Equal(["acWXY"], _calls);
    }

    [Fact]
    public void FirstDrawsAfterSmallSeedsAreEvenlySpread()
    {
        foreach (var seedOf in new Func<int, int>[] { i => i % 1001, _ => 7 })
        {
            var counts = Enumerable.Range(0, 20_000).CountBy(i =>
            {
                Dice.Reseed(seedOf(i));
                return Dice.Range(0, 10);
            }).ToList();
            // A value that is never drawn has no entry at all, so the range check below would miss
            // it. An even share is 20,000 / 10 = 2000.
            Assert.Equal(10, counts.Count);
            Assert.All(counts, count => Assert.InRange(count.Value, 1850, 2150));
        }
    }

    [Fact]
    public void ABusyStepAndItsDrawListAllocateNothing()
    {
        var root = new Node("crowd").Sorted(mask: MaskInteraction.VisibleInsideMask);
        root.Mask((200, 300));
        for (int i = 0; i < 5000; i++)
        {
            var sprite = root.Picture("coin", at: (i % 70 * 3 - 105, i / 70 * 5 - 180), order: i % 97);
            if (i % 10 == 0)
                sprite.Node.MoveY(0, 0.4f).Forever(bounce: true);
            if (i % 10 == 1)
                Tween.Sequence().Then(sprite.FadeTo(0.5f, 0.1f)).Then(sprite.Node.RotateTo(40, 0.2f)).Forever();
        }
        var frame = new DrawList();
        // 500 moves and 500 sequences: a sequence counts as one, without the tweens inside it.
        Assert.Equal(1000, Tweens.Count);
        // The first 60 steps let lists and pools grow to their size; only the 30 after them must
        // allocate nothing.
        Play(60);
        Assert.Equal(0, Play(30));
        // Guards against passing with an empty picture, which would allocate nothing either.
        Assert.True(frame.QuadCount > 3000);

        // Gives the bytes that this thread allocated over the steps; work on other threads would
        // not be counted.
        long Play(int steps)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < steps; i++)
            {
                Runtime.Step();
                frame.Build(Camera.Main, Camera.ScreenWidth, Camera.ScreenHeight);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Writes each hook it receives as "name hook", reading the node's name at the time of the
    /// call. The list is passed in, so several probes can share one and show their order among each
    /// other.
    /// </summary>
    private sealed class Probe(List<string> calls) : Behaviour, IPressHandler, IDragHandler, IReleaseHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent e) => Note("down");
        public void OnDrag(PointerEvent e) => Note("drag");
        public void OnEndDrag(PointerEvent e) => Note("drag end");
        public void OnPointerUp(PointerEvent e) => Note("up");
        public void OnPointerClick(PointerEvent e) => Note("click");
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");
        protected internal override void OnAppPause(bool paused) => Note($"pause {paused}");
        protected internal override void OnAppFocus(bool focused) => Note($"focus {focused}");
        protected internal override void OnAppQuit() => Note("quit");
        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
