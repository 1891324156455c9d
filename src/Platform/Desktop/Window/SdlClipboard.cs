using Vyx.Engine;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>The system clipboard's text through SDL; needs SDL's video part (an open window). Main thread.</summary>
public sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";
        set
        {
            if (!SDL_SetClipboardText(value ?? "")) Log.Warning($"the clipboard refused the text: {SDL_GetError()}");
        }
    }
}
