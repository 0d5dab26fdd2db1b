/*
 * Hosts the engine inside MonoGame's game loop. The constructor settles the window size,
 * Initialize connects input, text measuring and sound before loading the start scene, and then
 * Update steps the engine while Draw shows the result. Update only marks the run as finishing;
 * Draw acts on that mark, so the last state is drawn before the exit. A timing sample opens in the
 * first Update after a present and closes in EndDraw. Resizing and full screen both work through
 * the preferred back buffer size.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>
/// The desktop window and its loop: every frame the mouse goes into the engine's input (mapped
/// through the letterbox into canvas pixels), the engine runs one fixed frame, and the node tree
/// is drawn straight into the window's back buffer, the canvas layout scaled into the letterbox.
/// A screenshot draws the last frame once more into a canvas-sized render target.
/// The first window fits the display's usable height and never gets smaller than a minimum size.
/// F11 and Alt+Enter toggle full screen, Escape is the back key. Exceptions in the loop are logged
/// and the loop goes on.
/// </summary>
public sealed class DesktopGame : Game
{
    public const int CanvasWidth = 1080;
    public const int CanvasHeight = 1920;

    private readonly DesktopOptions _options;
    private readonly FontSystem _fonts;
    private readonly GraphicsDeviceManager _graphics;
    private readonly LoopErrors _errors = new();
    private SceneRenderer _renderer = null!;
    private WindowKeys? _keys;
    private readonly List<Keys> _presses = new();
    /// <summary>
    /// The size to go back to when full screen ends.
    /// </summary>
    private Point _windowedSize;
    /// <summary>
    /// Counts updates, not draws, and includes updates that threw.
    /// </summary>
    private int _framesRun;
    private bool _finishing;
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    /// <summary>
    /// Stopwatch ticks at which the open timing sample began; -1 means no sample is open.
    /// </summary>
    private long _frameStart = -1;
    private long _allocatedAtStart;
    private double _updateMs;
    private WindowPointer? _pointer;

    public DesktopGame(DesktopOptions options, FontSystem fonts)
    {
        _options = options;
        _fonts = fonts;
        // A size given by the user skips the fitting, and so does a display whose usable bounds
        // cannot be read. Only the local copy of the options changes; _options keeps the size as
        // it was passed in.
        if (!options.WindowSizeGiven && Sdl.UsableBounds() is { } usable)
        {
            var (w, h) = WindowSize.Fit(options.WindowWidth, options.WindowHeight, usable.W, usable.H);
            options = options with { WindowWidth = w, WindowHeight = h };
        }
        _windowedSize = new Point(options.WindowWidth, options.WindowHeight);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            PreferMultiSampling = false,
            PreferredDepthStencilFormat = DepthFormat.Depth24, // the 3D world pass tests depth
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        // With a fixed step MonoGame may run Update several times before one Draw when it falls
        // behind, which is why Update adds up its times.
        IsFixedTimeStep = true;
        TargetElapsedTime = FrameTime();
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = options.Title;
    }

    /// <summary>0, or 1 when an automation step (the screenshot) failed.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        Window.ClientSizeChanged += OnResized;
        Window.TextInput += (_, e) => Engine.Input.Type(e.Character.ToString());
        Sdl.SetMinimumSize(Window.Handle, WindowSize.MinWidth, WindowSize.MinHeight);
        _pointer = WindowPointer.Watch();
        _keys = WindowKeys.Watch(Window);
        // Covers loss of focus for the watched pointer; the fallback in Pointer checks IsActive
        // instead.
        Deactivated += (_, _) => _pointer?.Release();
        _renderer = new SceneRenderer(GraphicsDevice, _fonts);
        TextMeasure.MeasureLine = _renderer.MeasureLine;
        MonoGameAudio.Install();
        MonoGameMicrophone.Install();
        FrameStats.Restart();
        // Loaded last, so that the scene finds text measuring, sound and the microphone already
        // installed. An empty name loads nothing.
        if (_options.StartScene.Length > 0) SceneManager.LoadScene(_options.StartScene);
    }

    protected override void Update(GameTime gameTime)
    {
        long start = _clock.ElapsedTicks;
        // Only the first update since the last sample opens a new one. Two updates of 3 ms and 4
        // ms before one draw leave _updateMs at 7.
        if (_frameStart < 0)
        {
            _frameStart = start;
            _allocatedAtStart = GC.GetTotalAllocatedBytes(true);
            _updateMs = 0;
        }
        try
        {
            // Keys are handled before the back buffer size is read, so a full-screen toggle is
            // already applied when the pointer is mapped below.
            HandleKeys();
            var pp = GraphicsDevice.PresentationParameters;
            var (x, y, held, middle) = Pointer();
            // In a 540x960 window the scale is 0.5, so window point (270, 240) becomes canvas
            // point (540, 1440), with y counted from the bottom.
            var pos = Letterbox.WindowToCanvas(new System.Numerics.Vector2(x, y),
                pp.BackBufferWidth, pp.BackBufferHeight, CanvasWidth, CanvasHeight);
            Engine.Input.SetPointer(pos, held);
            Engine.Input.SetMiddleButton(middle);
            Runtime.Frame((float)TargetElapsedTime.TotalSeconds); // the fixed step: 1/60 unless the game asks otherwise
            MonoGameAudio.Instance?.Update();
            MonoGameMicrophone.Instance?.Update();
            // Picks up a frame rate the game changed while running; the new step applies from the
            // next update.
            if (TargetElapsedTime != FrameTime()) TargetElapsedTime = FrameTime();
        }
        catch (Exception ex) { _errors.Report(ex); }

        // Stands outside the try, so a run limited by --frames ends even if every frame throws.
        _framesRun++;
        if (Runtime.QuitRequested || _options.Frames is int n && _framesRun >= n) _finishing = true;
        base.Update(gameTime);
        _updateMs += Millis(_clock.ElapsedTicks - start);
    }

    protected override void Draw(GameTime gameTime)
    {
        try
        {
            var pp = GraphicsDevice.PresentationParameters;
            DrawFrame(Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, CanvasWidth, CanvasHeight));
            // The frame just drawn already shows the final update, so the screenshot repeats that
            // same state.
            if (_finishing)
            {
                if (_options.ScreenshotPath != null) SaveScreenshot(_options.ScreenshotPath);
                Exit();
            }
        }
        catch (Exception ex)
        {
            _errors.Report(ex);
            // A failure in any part of the final draw, not just the screenshot, sets the exit
            // code. Without the Exit here a final draw that kept failing would never end the run.
            if (_finishing)
            {
                ExitCode = 1;
                Exit();
            }
        }
        base.Draw(gameTime);
    }

    /// <summary>One frame's picture into the bound target: cached layers brought up to date, cleared black, then the canvas into <paramref name="area"/>.</summary>
    private void DrawFrame(Microsoft.Xna.Framework.Rectangle area)
    {
        // Keep this ahead of the clear: binding another render target in MonoGame can discard what
        // the current one holds.
        _renderer.PrepareLayers(area, CanvasWidth, CanvasHeight);
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        _renderer.Draw(area, CanvasWidth, CanvasHeight);
    }

    private void SaveScreenshot(string path)
    {
        // The size is the canvas's, so the picture is 1080x1920 without bars whatever the window
        // measures. It needs its own depth buffer for the 3D pass.
        using var target = new RenderTarget2D(GraphicsDevice, CanvasWidth, CanvasHeight, false, SurfaceFormat.Color, DepthFormat.Depth24);
        GraphicsDevice.SetRenderTarget(target);
        DrawFrame(new Microsoft.Xna.Framework.Rectangle(0, 0, CanvasWidth, CanvasHeight));
        // The target has to be unbound before its pixels can be read.
        GraphicsDevice.SetRenderTarget(null);
        Screenshot.Save(target, path);
        Log.Info($"screenshot saved to {path}");
    }

    protected override void EndDraw()
    {
        var metrics = GraphicsDevice.Metrics; // reset by the present
        base.EndDraw();
        // Set once, after the first present, and measured from the start of the process, so
        // runtime startup is included.
        FrameStats.StartupMs ??= (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        if (_frameStart < 0) return;
        // Taken after base.EndDraw, so time spent waiting in the present counts towards the frame
        // but not towards _updateMs.
        FrameStats.Add(new FrameSample(Millis(_clock.ElapsedTicks - _frameStart), _updateMs, (int)metrics.DrawCount,
            (int)metrics.TextureCount, GC.GetTotalAllocatedBytes(true) - _allocatedAtStart));
        _frameStart = -1;
    }

    /// <summary>
    /// The 1000.0 keeps the division in floating point; at 10,000,000 ticks a second, 166,667 ticks
    /// give about 16.67 ms.
    /// </summary>
    private static double Millis(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency;

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // A failed save is logged and the exit carries on.
        try { Prefs.SaveIfChanged(); }
        catch (Exception ex) { Log.Exception(ex); }
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        MonoGameAudio.Instance?.Dispose();
        base.UnloadContent();
    }

    /// <summary>The pointer in window pixels: from the window's events, or the mouse state before any arrived.</summary>
    private (int x, int y, bool held, bool middle) Pointer()
    {
        if (_pointer is { Seen: true } p)
        {
            p.NextFrame();
            return (p.X, p.Y, p.Held, p.MiddleHeld);
        }
        // Buttons count only while the window is active, so a press meant for another window is
        // not taken as held.
        var mouse = Mouse.GetState();
        return (mouse.X, mouse.Y, IsActive && mouse.LeftButton == ButtonState.Pressed, IsActive && mouse.MiddleButton == ButtonState.Pressed);
    }

    private void HandleKeys()
    {
        if (_keys == null) return;
        bool alt = _keys.IsHeld(Keys.LeftAlt) || _keys.IsHeld(Keys.RightAlt);
        foreach (var key in _keys.TakePresses(_presses))
        {
            // Enter toggles only together with Alt, since && binds tighter than ||; F11 needs no
            // modifier.
            if (key == Keys.F11 || alt && key == Keys.Enter) ToggleFullScreen();
            if (key == Keys.Escape) Engine.Input.PressBack();
        }
    }

    private void ToggleFullScreen()
    {
        if (_graphics.IsFullScreen)
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = _windowedSize.X;
            _graphics.PreferredBackBufferHeight = _windowedSize.Y;
        }
        else
        {
            // OnResized keeps the preferred size in step with the window, so a window dragged to
            // 700x900 returns to 700x900 after full screen.
            _windowedSize = new Point(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
            // HardwareModeSwitch is off, so full screen takes the desktop's current resolution
            // instead of switching the display mode.
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.IsFullScreen = true;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        _graphics.ApplyChanges();
    }

    private void OnResized(object? sender, EventArgs e)
    {
        var size = Window.ClientBounds;
        // Sizes reported during full screen are ignored, which keeps them from being treated as a
        // windowed size.
        if (size.Width <= 0 || size.Height <= 0 || _graphics.IsFullScreen) return;
        // Stops here when the change came from ApplyChanges itself, so the handler does not keep
        // setting itself off.
        if (size.Width == _graphics.PreferredBackBufferWidth && size.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = size.Width;
        _graphics.PreferredBackBufferHeight = size.Height;
        _graphics.ApplyChanges();
    }

    /// <summary>
    /// The clamp bounds the step and rules out division by zero: a rate of 60 gives about 16.67 ms,
    /// 0 counts as 10 and gives 100 ms, and 1000 counts as 240.
    /// </summary>
    private static TimeSpan FrameTime() => TimeSpan.FromSeconds(1.0 / Math.Clamp(Clock.TargetFrameRate, 10, 240));
}
