using System.Diagnostics;
using System.Runtime.InteropServices;
using Bonehall.Device;
using Bonehall.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Bonehall.Desktop;

/// <summary>The window: it steps the engine 60 times a second and shows its picture, letterboxed.</summary>
public sealed class BonehallWindow : Microsoft.Xna.Framework.Game
{
    public const string FirstFrameLine = "The first frame is up.";

    /// <summary>Room left on a small display for the title bar and the task bar.</summary>
    private const int DesktopMargin = 80;

    /// <summary>A little less than the wait for the second step.</summary>
    private static readonly TimeSpan IdleBeforeTitle = TimeSpan.FromSeconds(Clock.Step * 0.75);

    private readonly PlayerFolder _folder;
    private GameSettings _settings = null!;
    private readonly DrawList _frame = new();
    private QuadRenderer _renderer = null!;
    private SpriteBatch _presenter = null!;
    private Texture2D _black = null!;
    private bool _isMinimised;
    private bool _hasShownAScene;

    /// <summary>When the first update of the frame being made began; 0 once it has been presented.</summary>
    private long _frameBegan;
    private Task<uint[]>? _iconRead;
    private volatile bool _signalled;

    private BonehallWindow(PlayerFolder folder)
    {
        _folder = folder;
        int height = Math.Min(Camera.ScreenHeight, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height - DesktopMargin);
        var graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = height * Camera.ScreenWidth / Camera.ScreenHeight,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        // A frame writes the whole window, its picture and its bars; a clear of the screen on its own would only be painted over.
        graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(Clock.Step);
        MaxElapsedTime = TimeSpan.FromSeconds(0.25);
        InactiveSleepTime = TimeSpan.Zero;
    }

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The largest 9:16 rectangle in the middle of the window.</summary>
    private Rectangle Picture
    {
        get
        {
            var client = Window.ClientBounds;
            float scale = Math.Min((float)client.Width / Camera.ScreenWidth, (float)client.Height / Camera.ScreenHeight);
            int width = Math.Max(1, (int)MathF.Round(Camera.ScreenWidth * scale));
            int height = Math.Max(1, (int)MathF.Round(Camera.ScreenHeight * scale));
            return new((client.Width - width) / 2, (client.Height - height) / 2, width, height);
        }
    }

    public static BonehallWindow Open(PlayerFolder folder)
    {
        try
        {
            Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
            if (OperatingSystem.IsLinux())
                LinuxDisplay.Prepare();
            return new BonehallWindow(folder);
        }
        catch (Exception e)
        {
            throw NoWindow(e);
        }
    }

    public void OnSignal(PosixSignalContext signal) => signal.Cancel = _signalled = true;

    /// <summary>Runs until the window is closed, and then lets the game save.</summary>
    public void Play(GameSettings settings)
    {
        _settings = settings;
        try
        {
            Run();
        }
        catch (Exception e) when (_presenter == null)
        {
            throw NoWindow(e);
        }
        finally
        {
            if (Runtime.IsRunning)
                Runtime.Quit();
        }
    }

    protected override void LoadContent()
    {
        Window.Title = "Bonehall";
        _presenter = new SpriteBatch(GraphicsDevice);
        _black = new Texture2D(GraphicsDevice, 1, 1);
        _black.SetData([Microsoft.Xna.Framework.Color.Black]);
        _renderer = new QuadRenderer(GraphicsDevice, ContentFolder);
        WindowEvents.Listen();
        Runtime.Start(new Host(ContentFolder, TimeProvider.System, Random.Shared.NextInt64())
        {
            Audio = new SoundCard(ContentFolder),
            FrameEncoder = _renderer,
            ReadClipboard = Sdl.ClipboardText,
        });
        GameApp.Start(DesktopPlatform.Create(_folder, _settings, () => Sdl.MinimizeWindow(Window.Handle)) with { OpenLink = Sdl.Open });
    }

    protected override void Update(GameTime gameTime)
    {
        LoopWatch.Watcher?.Updating();
        if (_frameBegan == 0)
            _frameBegan = Stopwatch.GetTimestamp();
        while (WindowEvents.Queue.TryDequeue(out var e))
            Handle(e);
        if (_iconRead?.IsCompleted == true)
            ShowIcon();

        // Minimised, the game stands still; the time is paid as time away.
        if (!_isMinimised)
            Runtime.Step();

        // The very first step only asks for the title, which the next one brings in; until then the loop would wait idle.
        if (Scenes.Current == null)
            _renderer.UploadFor(IdleBeforeTitle);
        if (_signalled || Runtime.QuitRequested)
            Exit();
    }

    protected override bool BeginDraw() => !_isMinimised && base.BeginDraw();

    protected override void Draw(GameTime gameTime)
    {
        var picture = Picture;
        LoopWatch.Watcher?.Drawing(picture.Width, picture.Height);
        // Drawn with whole pixels to every glyph pixel and only then fitted to the window, the art stays even at any size.
        int factor = (picture.Height + Camera.ScreenHeight - 1) / Camera.ScreenHeight;
        _frame.Build(Camera.Main, Camera.ScreenWidth * factor, Camera.ScreenHeight * factor);
        if (picture.Width == _frame.Width && picture.Height == _frame.Height)
        {
            _renderer.DrawOnScreen(_frame, picture);
            FillWindow(picture, drawnOffScreen: null);
        }
        else
        {
            FillWindow(picture, _renderer.Draw(_frame));
        }
    }

    /// <summary>
    /// Scales a picture drawn off the screen into its place, and blacks out what the picture leaves of the window. The window
    /// is not cleared first: the picture is opaque, so together they write each of its pixels once.
    /// </summary>
    private void FillWindow(Rectangle picture, Texture2D? drawnOffScreen)
    {
        var client = Window.ClientBounds;
        if (drawnOffScreen == null && picture.Width == client.Width && picture.Height == client.Height)
            return;
        GraphicsDevice.Viewport = new Viewport(0, 0, client.Width, client.Height);
        _presenter.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        if (drawnOffScreen != null)
            _presenter.Draw(drawnOffScreen, picture, Microsoft.Xna.Framework.Color.White);
        foreach (var bar in (ReadOnlySpan<Rectangle>)[
            new(0, 0, picture.Left, client.Height), new(picture.Right, 0, client.Width - picture.Right, client.Height),
            new(0, 0, client.Width, picture.Top), new(0, picture.Bottom, client.Width, client.Height - picture.Bottom)])
        {
            if (bar.Width > 0 && bar.Height > 0)
                _presenter.Draw(_black, bar, Microsoft.Xna.Framework.Color.White);
        }
        _presenter.End();
    }

    /// <summary>
    /// The icon, the compiler and the pages that no frame has drawn from yet wait until the first scene is on the screen, and then
    /// work on other threads or a slice at a time: the title takes its first taps in the frames that follow.
    /// </summary>
    protected override void EndDraw()
    {
        base.EndDraw();
        LoopWatch.Watcher?.Presented();
        if (!_hasShownAScene && Scenes.Current != null)
            OnFirstScene();
        // A frame that took longer than a step leaves no wait: the next step is due at once, and an upload would only hold it up.
        // The title's first frame, which makes the pages it draws from, is such a frame, and the title's first click comes next.
        bool isBehind = Stopwatch.GetElapsedTime(_frameBegan) >= TargetElapsedTime;
        _frameBegan = 0;
        if (_hasShownAScene && !isBehind)
            _renderer.UploadBetweenFrames();
    }

    private static StartupException NoWindow(Exception cause)
    {
        Log.Exception(cause);
        return new("Bonehall could not open its window: it needs a display with OpenGL.");
    }

    private void OnFirstScene()
    {
        _hasShownAScene = true;
        Log.Info(FirstFrameLine);
        Log.Faults(Precompiler.Start(typeof(Runtime).Assembly, typeof(GameApp).Assembly));
        var icon = Assets.Sprite("window_icon")!;
        _iconRead = Task.Run(() => WindowIcon.Read(ContentFolder, icon));
    }

    private void ShowIcon()
    {
        var read = _iconRead!;
        _iconRead = null;
        if (read.IsCompletedSuccessfully)
            Sdl.SetIcon(Window.Handle, read.Result, Assets.Sprite("window_icon")!.Width);
        else
            Log.Exception(read.Exception!.InnerException!);
    }

    private void Handle(WindowEvent e)
    {
        var picture = Picture;
        var pixel = new System.Numerics.Vector2(e.X + 0.5f - picture.Left, picture.Bottom - e.Y - 0.5f);
        var screen = pixel * Camera.ScreenHeight / picture.Height;
        switch (e.Kind)
        {
            case WindowEventKind.MouseDown when picture.Contains(e.X, e.Y): Input.QueueDown(screen); break;
            case WindowEventKind.MouseMove when !_isMinimised: Input.QueueMove(screen); break;
            case WindowEventKind.MouseUp: Input.QueueUp(screen); break;
            case WindowEventKind.Back: Input.QueueBack(); break;
            case WindowEventKind.Character: Input.QueueCharacter(e.Character); break;
            case WindowEventKind.Minimised when !_isMinimised:
            case WindowEventKind.Restored when _isMinimised:
                _isMinimised = !_isMinimised;
                Runtime.SetBackground(_isMinimised);
                break;
        }
    }
}
