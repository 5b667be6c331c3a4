/*
 * Passes SDL's mouse and key events to one queue until it is disposed. The constructor registers a
 * static callback together with a handle to the queue; the callback turns that handle back into
 * the queue and calls it. Dispose undoes both steps.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowfen.Desktop;

/// <summary>Feeds an <see cref="InputQueue"/> from SDL's events, which arrive on the frame's thread as MonoGame pumps them.</summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private static readonly delegate* unmanaged[Cdecl]<nint, Sdl.Event*, int> Callback = &OnEvent;

    private GCHandle<InputQueue> handle;

    public InputWatch(InputQueue queue)
    {
        handle = new GCHandle<InputQueue>(queue);
        Sdl.AddEventWatch(Callback, GCHandle<InputQueue>.ToIntPtr(handle));
    }

    public void Dispose()
    {
        // The watch goes first: an event that arrived after the handle was freed would have no
        // queue behind its pointer.
        Sdl.RemoveEventWatch(Callback, GCHandle<InputQueue>.ToIntPtr(handle));
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint state, Sdl.Event* e)
    {
        var queue = GCHandle<InputQueue>.FromIntPtr(state).Target;
        switch (e->Type)
        {
            case Sdl.MouseMotion:
                queue.Move(new Vector2(e->X, e->Y));
                break;
            case Sdl.MouseButtonDown or Sdl.MouseButtonUp when e->Button == Sdl.LeftButton:
                queue.SetButton(new Vector2(e->X, e->Y), e->Type == Sdl.MouseButtonDown);
                break;
            case Sdl.KeyDown or Sdl.KeyUp:
                queue.SetKey(KeyOf(e->Scancode), e->Type == Sdl.KeyDown);
                break;
        }

        return 0;
    }

    /// <summary>
    /// Other keys give None, which sets no flag and clears none, so the queue sees no change.
    /// </summary>
    private static Keys KeyOf(int scancode) => scancode switch
    {
        Sdl.EscapeScancode => Keys.Escape,
        Sdl.ApplicationScancode or Sdl.MenuScancode => Keys.Menu,
        _ => Keys.None,
    };
}
