using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Tesselor.Desktop;

/// <summary>The calls into MonoGame's own copy of SDL that MonoGame doesn't offer.</summary>
static unsafe partial class Sdl
{
    public const uint Video = 0x20;

    const string Library = "SDL2";
    const uint RgbaBytes = 0x16762004;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>The code of the language that the player likes best, or "" when the system doesn't say.</summary>
    public static string PreferredLanguage
    {
        get
        {
            // An array of pairs of texts: a language and a country.
            var locales = GetPreferredLocales();
            var language = locales is null ? null : Marshal.PtrToStringUTF8(*locales);
            Free(locales);
            return language ?? "";
        }
    }

    /// <summary>Frames a second on the window's display, or 0 when it doesn't say.</summary>
    public static int RefreshRate(nint window)
    {
        // SDL's display mode: format, width, height, refresh rate and a pointer.
        var mode = stackalloc int[6];
        return GetCurrentDisplayMode(GetWindowDisplayIndex(window), mode) == 0 ? mode[3] : 0;
    }

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Microsoft.Xna.Framework.Rectangle bounds);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    /// <summary>Sleeps until an event is queued or the time is up, and leaves the event in the queue.</summary>
    public static void WaitForEvent(int milliseconds) => WaitEventTimeout(0, milliseconds);

    public static void SetWindowIcon(nint window, Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = CreateSurface(pixels, icon.Width, icon.Height, 32, icon.Width * 4, RgbaBytes);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library || OperatingSystem.IsWindows())
            return 0;
        return NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path);
    }

    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEventTimeout(nint next, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    public static partial nint* GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(void* memory);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    /// <summary>Gives 0, or a negative number when the clipboard could not take the text.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, int* mode);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);
}
