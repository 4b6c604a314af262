using System.Numerics;
using GlimraTile.Engine;
using SDL;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>Passes the window's events on to the engine, as the touches and keys of a phone.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private const int MouseFinger = 0;

    // A window manager that intercepts and replays clicks makes a very short one arrive twice. No hand presses again this soon.
    private const ulong EchoNanoseconds = 30_000_000;

    private readonly Keyboard keyboard = new(window);

    // The system's id of each finger on the screen, at the index that is its number in the engine.
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[InputFeed.MaxFingers];
    private ulong lastRelease;

    /// <summary>To be called before the video system starts.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
    }

    public void Pump()
    {
        keyboard.FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Dispatch(next);
        }
    }

    private void Dispatch(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: GameLoop.Quit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.ReportSize(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: Input.Feed.Move(MouseFinger, window.ToDevice(e.motion.x, e.motion.y)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP: Click(e.button); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Input.Feed.Wheel(e.wheel.y); break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN: PressFinger(e.tfinger); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: MoveFinger(e.tfinger); break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED: ReleaseFinger(e.tfinger); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN: Keyboard.Press(e.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: Input.Feed.Edit(new(TextAction.Insert, e.text.GetText() ?? "")); break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING: Input.Feed.Edit(new(TextAction.Compose, e.edit.GetText() ?? "")); break;
        }
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        Vector2 at = window.ToDevice(click.x, click.y);
        switch (click.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT when click.down && click.timestamp - lastRelease < EchoNanoseconds: break;
            case SDLButton.SDL_BUTTON_LEFT when click.down: Input.Feed.Press(MouseFinger, at); break;
            case SDLButton.SDL_BUTTON_LEFT:
                lastRelease = click.timestamp;
                Input.Feed.Release(MouseFinger, at);
                break;
            case SDLButton.SDL_BUTTON_RIGHT when click.down: Input.Feed.PressRight(at); break;
            case SDLButton.SDL_BUTTON_RIGHT: Input.Feed.ReleaseRight(at); break;
        }
    }

    private void PressFinger(in SDL_TouchFingerEvent touch)
    {
        if (Array.IndexOf(fingers, null) is >= 0 and var finger)
        {
            fingers[finger] = touch.fingerID;
            Input.Feed.Press(finger, PositionOf(touch));
        }
    }

    private void MoveFinger(in SDL_TouchFingerEvent touch)
    {
        if (Array.IndexOf(fingers, touch.fingerID) is >= 0 and var finger)
        {
            Input.Feed.Move(finger, PositionOf(touch));
        }
    }

    private void ReleaseFinger(in SDL_TouchFingerEvent touch)
    {
        if (Array.IndexOf(fingers, touch.fingerID) is >= 0 and var finger)
        {
            fingers[finger] = null;
            Input.Feed.Release(finger, PositionOf(touch));
        }
    }

    private static Vector2 PositionOf(in SDL_TouchFingerEvent touch) =>
        new(touch.x * Display.Width, (1 - touch.y) * Display.Height);
}
