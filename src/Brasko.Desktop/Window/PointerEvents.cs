using SDL;

namespace Brasko.Desktop;

/// <summary>
/// The window's mouse and focus, as the game's finger. Each press is a tap of its own, however quickly it follows the last:
/// the click count that the window reports for a quick second or third press means nothing to a kitchen.
/// </summary>
/// <param name="toLogical">From window points, in which the mouse is reported, to the logical screen.</param>
public sealed class PointerEvents(Func<float, float, Vector2> toLogical)
{
    public bool HasFocus { get; private set; } = true;

    /// <summary>Answers whether the event was one of the mouse's or the focus's.</summary>
    public bool Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (HasFocus) Input.ReportMove(toLogical(e.motion.x, e.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                if (e.button.Button != SDLButton.SDL_BUTTON_LEFT) return true;
                // Not every window manager gives the focus back on a click.
                HasFocus = true;
                Input.ReportMove(toLogical(e.button.x, e.button.y));
                Input.ReportDown();
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.Button == SDLButton.SDL_BUTTON_LEFT) Input.ReportUp();
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (HasFocus) Input.ReportWheel(e.wheel.y - e.wheel.x);
                return true;
            default:
                return false;
        }
    }
}
