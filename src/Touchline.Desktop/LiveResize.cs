using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>
/// While a window is moved or resized, Windows and macOS run a loop of their own inside the call that fetches events.
/// This has frames run from within that loop.
/// </summary>
internal sealed unsafe class LiveResize : IDisposable
{
    private readonly Action _runFrame;
    private GCHandle _self;
    private bool _mayRunFrame;
    private ExceptionDispatchInfo? _failure;

    public LiveResize(Action runFrame)
    {
        _runFrame = runFrame;
        _self = GCHandle.Alloc(this);
        SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    /// <summary>Waits for an event. Frames may run meanwhile, and at no other time, so none runs inside another.</summary>
    /// <param name="happening">Receives the event; null leaves it in the queue.</param>
    public bool WaitForEvent(SDL_Event* happening, int milliseconds)
    {
        _mayRunFrame = true;
        bool hasCome = SDL_WaitEventTimeout(happening, milliseconds);
        _mayRunFrame = false;
        _failure?.Throw();
        return hasCome;
    }

    public void Dispose()
    {
        SDL_RemoveEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint self, SDL_Event* happening)
    {
        // SDL marks the exposures that it sends from the system's loop.
        if (happening->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && happening->window.data1 == 1)
            ((LiveResize)GCHandle.FromIntPtr(self).Target!).RunFrame();
        return true;
    }

    private void RunFrame()
    {
        if (!_mayRunFrame)
            return;

        _mayRunFrame = false;
        try
        {
            _runFrame();
            _mayRunFrame = true;
        }
        catch (Exception failure)
        {
            // It cannot be thrown through the system's loop, so it waits for that to end.
            _failure = ExceptionDispatchInfo.Capture(failure);
        }
    }
}
