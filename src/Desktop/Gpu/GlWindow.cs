/*
 * Creates the window and its context together, so the constructor yields both or throws. Creating
 * the context makes it current on the calling thread, and the GL functions are looked up only
 * after that. Dispose goes in reverse, the window last.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop.Gpu;

/// <summary>A hidden SDL window with an OpenGL 3.3 context that is current on this thread. Video must be initialised.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlWindow(string title, int width, int height, SDL_WindowFlags flags = 0)
    {
        // Attributes act on what is created afterwards, and the stencil size is part of the
        // window's pixel format, so they are set before the window is made.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}). Install a graphics driver.");

        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }
}
