using static SDL.SDL_EventType;

namespace Campfire.Desktop;

/// <summary>Reports the mouse, as pointer 0, and the fingers on a touch screen to the engine.</summary>
internal sealed class PointerInput(GameWindow window)
{
    private const int MostFingers = 10;

    // A touch that the system takes back ends here, where it cannot count as a tap.
    private static readonly Vector2 OffCanvas = new(-1, -1);

    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[MostFingers];

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportDown(ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportUp(ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Input.ReportWheel(ToCanvas(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(happened.tfinger) && Array.IndexOf(_fingers, null) is >= 0 and var free:
                _fingers[free] = happened.tfinger.fingerID;
                Input.ReportDown(ToCanvas(happened.tfinger), pointerId: free + 1);
                break;
            case SDL_EVENT_FINGER_MOTION when SlotOf(happened.tfinger) is >= 0 and var slot:
                Input.ReportMove(ToCanvas(happened.tfinger), pointerId: slot + 1);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when SlotOf(happened.tfinger) is >= 0 and var slot:
                _fingers[slot] = null;
                Input.ReportUp(happened.Type == SDL_EVENT_FINGER_UP ? ToCanvas(happened.tfinger) : OffCanvas, pointerId: slot + 1);
                break;
        }
    }

    // A trackpad reports fingers too, but those move the mouse; and a pen reports both a finger and the mouse.
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        finger.touchID != SDL_PEN_TOUCHID && SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private int SlotOf(in SDL_TouchFingerEvent finger) => Array.IndexOf(_fingers, finger.fingerID);

    private Vector2 ToCanvas(float x, float y) => window.ToCanvas(new Vector2(x, y));

    private Vector2 ToCanvas(in SDL_TouchFingerEvent finger) => window.ToCanvas(new Vector2(finger.x, finger.y) * window.Size);
}
