using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>What the game asks of the desktop around its window.</summary>
static unsafe class UserDesktop
{
    /// <summary>The two letters of the user's first language, if the desktop tells.</summary>
    public static string? Language
    {
        get
        {
            int count;
            SDL_Locale** locales = SDL_GetPreferredLocales(&count);
            string? language = locales != null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return language is { Length: 2 } ? language : null;
        }
    }

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public static void OpenLink(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"{url} could not be opened: {SDL_GetError()}");
    }
}
