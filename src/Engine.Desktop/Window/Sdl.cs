using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The few calls of the window library (SDL2, bundled with MonoGame) that MonoGame does not expose:
/// the display's usable area, a minimum window size and a watch on window events. Each is null
/// when the library or the function cannot be found.
/// </summary>
internal static class Sdl
{
    [StructLayout(LayoutKind.Sequential)]
    public struct Rect { public int X, Y, W, H; }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userdata, IntPtr sdlEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayUsableBoundsFn(int displayIndex, out Rect rect);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetWindowMinimumSizeFn(IntPtr window, int w, int h);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AddEventWatchFn(EventFilter filter, IntPtr userdata);

    public const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    public const byte ButtonLeft = 1, ButtonMiddle = 2;

    private static readonly IntPtr Library = Load();
    private static readonly GetDisplayUsableBoundsFn? UsableBoundsFn = Function<GetDisplayUsableBoundsFn>("SDL_GetDisplayUsableBounds");
    private static readonly SetWindowMinimumSizeFn? MinimumSizeFn = Function<SetWindowMinimumSizeFn>("SDL_SetWindowMinimumSize");
    private static readonly AddEventWatchFn? AddEventWatchFnPtr = Function<AddEventWatchFn>("SDL_AddEventWatch");

    /// <summary>The first display's area left free by panels and docks, or null.</summary>
    public static Rect? UsableBounds() =>
        UsableBoundsFn != null && UsableBoundsFn(0, out var r) == 0 && r.W > 0 && r.H > 0 ? r : null;

    public static bool SetMinimumSize(IntPtr window, int w, int h)
    {
        if (MinimumSizeFn == null || window == IntPtr.Zero) return false;
        MinimumSizeFn(window, w, h);
        return true;
    }

    /// <summary>Calls <paramref name="filter"/> for every event as it is queued; keep the delegate alive.</summary>
    public static bool AddEventWatch(EventFilter filter)
    {
        if (AddEventWatchFnPtr == null) return false;
        AddEventWatchFnPtr(filter, IntPtr.Zero);
        return true;
    }

    private static IntPtr Load()
    {
        var bundled = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0");
        if (File.Exists(bundled) && NativeLibrary.TryLoad(bundled, out var own)) return own;
        foreach (var name in new[] { "libSDL2-2.0.so.0", "SDL2", "libSDL2.so", "libSDL2-2.0.0.dylib" })
            if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var handle))
                return handle;
        return IntPtr.Zero;
    }

    private static T? Function<T>(string name) where T : Delegate =>
        Library != IntPtr.Zero && NativeLibrary.TryGetExport(Library, name, out var f) ? Marshal.GetDelegateForFunctionPointer<T>(f) : null;
}
