using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Galewing.Desktop;

/// <summary>
/// An OpenGL context apart from the window's, for another thread that draws only into targets of its own: it shares no
/// object with the window's context, and is current on a window of its own that is never shown.
/// </summary>
public sealed unsafe class SpareContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    internal SpareContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes it current on the calling thread, which it must not be on any other.</summary>
    /// <returns>What draws with it; nothing, if the driver would not make it current.</returns>
    public GL? Enter() => SDL_GL_MakeCurrent(_window, _context) ? GL.GetApi(name => SDL_GL_GetProcAddress(name)) : null;

    /// <summary>The calling thread has no context current any more.</summary>
    public void Leave() => SDL_GL_MakeCurrent(_window, null);

    /// <remarks>On the thread that made it, once no thread has it current.</remarks>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
