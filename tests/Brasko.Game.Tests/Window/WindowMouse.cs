using Brasko.Desktop;
using SDL;

namespace Brasko.Game.Tests;

/// <summary>
/// A mouse on a window as large as the screen, clicking as a player does: its events go through the window's own handling,
/// as SDL hands them over, with the click count that SDL gives a press soon after the last one on the same spot.
/// </summary>
sealed class WindowMouse(GameDriver game)
{
    // What SDL counts as one more click of a double or triple click.
    const double ClickSeconds = 0.5;
    const float ClickRadius = 32;

    // A rush: no look between the clicks. Most gaps run 0.3 to 0.6 s; about one in ten runs longer, up to the longest seen
    // in play.
    static readonly float[] RushGaps = [0.3f, 0.45f, 0.6f, 0.4f, 0.9f, 0.35f, 0.5f, 0.3f, 0.55f, 0.4f];

    static readonly Viewport window = new(Screen.Width, Screen.Height);
    readonly PointerEvents events = new(window.ToLogical);
    Vector2 lastAt;
    double lastPressAt = double.NegativeInfinity, nextRushAt = double.NegativeInfinity;

    /// <summary>The click counts of the presses so far.</summary>
    public List<int> Clicks { get; } = [];

    /// <summary>Moves to the node's middle, presses and lets go within the frame, as a quick click does.</summary>
    public void Click(Node node) => Click(node.WorldBounds.Center);

    /// <summary>Clicks a point of the logical screen, holding the button down as long as a finger does.</summary>
    public void Click(Vector2 logical, float holdSeconds = 0)
    {
        Vector2 at = new(logical.X + Screen.Width / 2, Screen.Height / 2 - logical.Y);
        bool again = Time.UnscaledNow - lastPressAt < ClickSeconds && Vector2.Distance(at, lastAt) <= ClickRadius;
        byte clicks = (byte)(again ? Math.Min(Clicks[^1] + 1, byte.MaxValue) : 1);
        (lastAt, lastPressAt) = (at, Time.UnscaledNow);
        Clicks.Add(clicks);

        Feed(new SDL_Event
        {
            motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = at.X, y = at.Y },
        });
        Feed(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, at, clicks));
        if (holdSeconds > 0) game.Wait(holdSeconds);
        Feed(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, at, clicks));
        game.Step();
    }

    /// <summary>Presses, moves across in a few steps, one a frame, and lets go, as a finger drags the map.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Vector2 Window(Vector2 logical) => new(logical.X + Screen.Width / 2, Screen.Height / 2 - logical.Y);
        Vector2 at = Window(from);
        Feed(new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = at.X, y = at.Y } });
        Feed(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, at, 1));
        game.Step();
        for (int step = 1; step <= steps; step++)
        {
            at = Window(Vector2.Lerp(from, to, step / (float)steps));
            Feed(new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = at.X, y = at.Y } });
            game.Step();
        }
        Feed(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, at, 1));
        (lastAt, lastPressAt) = (at, Time.UnscaledNow);
        game.Step();
    }

    /// <summary>
    /// Clicks on and on for a while, 0.3 to 0.6 s apart as a player in a rush does, with no look between: each click goes
    /// wherever the point is at that moment.
    /// </summary>
    public void Rush(Func<Vector2> at, double seconds)
    {
        double end = Time.UnscaledNow + seconds;
        while (Time.UnscaledNow < end)
        {
            RushOn(at());
            game.Step();
        }
    }

    /// <summary>Clicks here if the rush is due for its next click; called once a frame.</summary>
    public void RushOn(Vector2 at)
    {
        if (Time.UnscaledNow < nextRushAt) return;
        Click(at);
        nextRushAt = lastPressAt + RushGaps[Clicks.Count % RushGaps.Length];
    }

    void Feed(SDL_Event e) => Assert.True(events.Handle(e));

    static SDL_Event Button(SDL_EventType type, Vector2 at, byte clicks) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            clicks = clicks, x = at.X, y = at.Y,
        },
    };
}
