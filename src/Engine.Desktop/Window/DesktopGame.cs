using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>
/// The desktop window and its loop: every frame the mouse goes into the engine's input (mapped
/// through the letterbox into canvas pixels), the engine runs one fixed frame, and the node tree
/// is drawn into a canvas-sized render target that is letterboxed into the window.
/// F11 and Alt+Enter toggle full screen. Exceptions in the loop are logged and the loop goes on.
/// </summary>
public sealed class DesktopGame : Game
{
    public const int CanvasWidth = 1080;
    public const int CanvasHeight = 1920;

    private readonly DesktopOptions _options;
    private readonly FontSystem _fonts;
    private readonly GraphicsDeviceManager _graphics;
    private readonly LoopErrors _errors = new();
    private RenderTarget2D _canvas = null!;
    private SpriteBatch _present = null!;
    private SceneRenderer _renderer = null!;
    private KeyboardState _lastKeys;
    private Point _windowedSize;
    private int _framesRun;
    private bool _finishing;

    public DesktopGame(DesktopOptions options, FontSystem fonts)
    {
        _options = options;
        _fonts = fonts;
        _windowedSize = new Point(options.WindowWidth, options.WindowHeight);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            PreferMultiSampling = false,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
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
        _canvas = new RenderTarget2D(GraphicsDevice, CanvasWidth, CanvasHeight, false, SurfaceFormat.Color, DepthFormat.Depth24, 0,
            RenderTargetUsage.PreserveContents);
        _present = new SpriteBatch(GraphicsDevice);
        _renderer = new SceneRenderer(GraphicsDevice, _fonts);
        TextMeasure.MeasureLine = _renderer.MeasureLine;
        MonoGameAudio.Install();
        MonoGameMicrophone.Install();
        if (_options.StartScene.Length > 0) SceneManager.LoadScene(_options.StartScene);
    }

    protected override void Update(GameTime gameTime)
    {
        try
        {
            HandleKeys();
            var mouse = Mouse.GetState();
            var pp = GraphicsDevice.PresentationParameters;
            var pos = Letterbox.WindowToCanvas(new System.Numerics.Vector2(mouse.X, mouse.Y),
                pp.BackBufferWidth, pp.BackBufferHeight, CanvasWidth, CanvasHeight);
            Engine.Input.SetPointer(pos, IsActive && mouse.LeftButton == ButtonState.Pressed);
            Runtime.Frame((float)TargetElapsedTime.TotalSeconds); // the fixed step: 1/60 unless the game asks otherwise
            MonoGameAudio.Instance?.Update();
            MonoGameMicrophone.Instance?.Update();
            if (TargetElapsedTime != FrameTime()) TargetElapsedTime = FrameTime();
        }
        catch (Exception ex) { _errors.Report(ex); }

        _framesRun++;
        if (Runtime.QuitRequested || _options.Frames is int n && _framesRun >= n) _finishing = true;
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        try
        {
            _renderer.Render(_canvas);
            Present();
            if (_finishing)
            {
                if (_options.ScreenshotPath != null)
                {
                    Screenshot.Save(_canvas, _options.ScreenshotPath);
                    Log.Info($"screenshot saved to {_options.ScreenshotPath}");
                }
                Exit();
            }
        }
        catch (Exception ex)
        {
            _errors.Report(ex);
            if (_finishing)
            {
                ExitCode = 1;
                Exit();
            }
        }
        base.Draw(gameTime);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        try { Prefs.SaveIfChanged(); }
        catch (Exception ex) { Log.Exception(ex); }
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _present?.Dispose();
        _canvas?.Dispose();
        MonoGameAudio.Instance?.Dispose();
        base.UnloadContent();
    }

    private void Present()
    {
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        var pp = GraphicsDevice.PresentationParameters;
        var dest = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, CanvasWidth, CanvasHeight);
        _present.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _present.Draw(_canvas, dest, Microsoft.Xna.Framework.Color.White);
        _present.End();
    }

    private void HandleKeys()
    {
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        if (Pressed(keys, Keys.F11) || alt && Pressed(keys, Keys.Enter)) ToggleFullScreen();
        _lastKeys = keys;
    }

    private bool Pressed(KeyboardState keys, Keys key) => keys.IsKeyDown(key) && !_lastKeys.IsKeyDown(key);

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
            _windowedSize = new Point(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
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
        if (size.Width <= 0 || size.Height <= 0 || _graphics.IsFullScreen) return;
        if (size.Width == _graphics.PreferredBackBufferWidth && size.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = size.Width;
        _graphics.PreferredBackBufferHeight = size.Height;
        _graphics.ApplyChanges();
    }

    private static TimeSpan FrameTime() => TimeSpan.FromSeconds(1.0 / Math.Clamp(Clock.TargetFrameRate, 10, 240));
}
