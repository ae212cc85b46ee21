using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Builds the machines' control panels inside <c>gp_1</c>: a panel is a full-screen layer that
/// the panel switcher shows or hides; on it go the driving buttons, the two sticks and round
/// work buttons. Every control gets its icon and its key cap and answers its keys.
/// </summary>
public sealed class ControlPanels
{
    public const float RoundButton = 170f;
    public const float StickSize = 330f;
    public const float StickTravel = 110f;

    private static readonly Colour DriveFace = new(0.12f, 0.15f, 0.2f, 0.78f);
    private static readonly Colour BrakeFace = UiPalette.Red.WithAlpha(0.9f);
    private static readonly Colour WorkFace = UiPalette.Orange;

    private readonly SceneObject _holder;

    internal ControlPanels(SceneObject holder) => _holder = holder;

    /// <summary>A new panel layer in <c>gp_1</c> (or in <paramref name="parent"/>, for panel groups).</summary>
    public SceneObject AddPanel(string name, bool visible, SceneObject? parent = null)
    {
        var panel = (parent ?? _holder).Stretch(name);
        panel.SetActive(visible);
        return panel;
    }

    /// <summary>Steering buttons at the bottom left, pedals and brake at the bottom right, all held down while touched.</summary>
    public DrivingButtons AddDriving(SceneObject panel, DrivingInput input)
    {
        var left = Hold(panel, "Steer Left", UiLayout.BottomLeft, new Vector2(50f, 60f), HudIcons.Left, DriveFace,
            input.leftTurn_down, input.leftTurn_up, DesktopControl.SteerLeft);
        var right = Hold(panel, "Steer Right", UiLayout.BottomLeft, new Vector2(50f + RoundButton + 40f, 60f), HudIcons.Right, DriveFace,
            input.rightTurn_down, input.rightTurn_up, DesktopControl.SteerRight);
        var accelerator = Hold(panel, "Accelerator", UiLayout.BottomRight, new Vector2(-50f, 60f), HudIcons.Forward, UiPalette.Green,
            input.accelerator_down, input.accelerator_up, DesktopControl.Accelerator, new Vector2(RoundButton, RoundButton * 1.45f));
        var reverse = Hold(panel, "Reverse", UiLayout.BottomRight, new Vector2(-50f - RoundButton - 36f, 60f), HudIcons.Reverse, DriveFace,
            input.reverse_down, input.reverse_up, DesktopControl.Reverse);
        var brake = Hold(panel, "Brake", UiLayout.BottomRight, new Vector2(-50f - RoundButton - 36f, 60f + RoundButton + 36f), HudIcons.Brake,
            BrakeFace, input.brake_down, input.brake_up, DesktopControl.Brake);
        return new DrivingButtons(left, right, accelerator, reverse, brake);
    }

    /// <summary>A round work button (tipper, pour, mode …) that acts when clicked.</summary>
    public Button AddWorkButton(SceneObject panel, string name, Sprite icon, Action onClick, DesktopControl key,
        Vector2 anchor, Vector2 offset, float size = RoundButton)
    {
        var button = panel.AddRoundButton(name, anchor, offset, size, WorkFace, icon, onClick);
        KeyCaps.Add(button.SceneObject, key);
        return button;
    }

    /// <summary>A round button whose whole face is <paramref name="picture"/> (for buttons whose picture the game swaps, like the tipper's).</summary>
    public Button AddPictureButton(SceneObject panel, string name, Sprite picture, Action onClick, DesktopControl key,
        Vector2 anchor, Vector2 offset, float size = RoundButton)
    {
        var style = new ButtonStyle(Colour.White, Colour.White, size * 0.5f, 0f);
        var button = panel.AddButton(name, anchor, offset, new Vector2(size), style, null, null, onClick);
        button.SceneObject.GetComponent<Image>()!.Sprite = picture;
        KeyCaps.Add(button.SceneObject, key);
        return button;
    }

    /// <summary>A round button held down while touched (the pump's send button and the like).</summary>
    public Button AddHoldButton(SceneObject panel, string name, Sprite icon, Action down, Action up, DesktopControl key,
        Vector2 anchor, Vector2 offset) =>
        Hold(panel, name, anchor, offset, icon, WorkFace, down, up, key);

    /// <summary>Stick H at the bottom left and stick V at the bottom right, as the excavator and the crane use them.</summary>
    public (ControlStick Horizontal, ControlStick Vertical) AddSticks(SceneObject panel, string horizontalName, string verticalName)
    {
        var h = Stick(panel, horizontalName, UiLayout.BottomLeft, new Vector2(60f, 50f), DesktopControl.StickH);
        var v = Stick(panel, verticalName, UiLayout.BottomRight, new Vector2(-60f, 50f), DesktopControl.StickV);
        return (h, v);
    }

    private static Button Hold(SceneObject panel, string name, Vector2 anchor, Vector2 offset, Sprite icon, Colour face,
        Action down, Action up, DesktopControl key, Vector2? size = null)
    {
        var extent = size ?? new Vector2(RoundButton);
        var style = new ButtonStyle(face, Colour.White, MathF.Min(extent.X, extent.Y) * 0.5f, 0f);
        var button = panel.AddButton(name, anchor, offset, extent, style, icon, null, null);
        button.Pressed += down;
        button.Released += up;
        KeyCaps.Add(button.SceneObject, key);
        return button;
    }

    private static ControlStick Stick(SceneObject panel, string name, Vector2 anchor, Vector2 offset, DesktopControl key)
    {
        var area = panel.Area(name, anchor, offset, new Vector2(StickSize));
        var stick = area.AddComponent<ControlStick>();
        stick.MovementRange = StickTravel;
        var ring = area.Stretch(name + " Base");
        ring.Fill(new Colour(0.1f, 0.12f, 0.16f, 0.55f), StickSize * 0.5f, blocksPointers: false);
        ring.Icon(name + " Arrows", HudIcons.Stick, UiLayout.Centre, Vector2.Zero, StickSize * 0.92f, new Colour(1f, 1f, 1f, 0.35f));
        var knob = ring.Area(name + " Knob", UiLayout.Centre, Vector2.Zero, new Vector2(StickSize * 0.4f));
        knob.Fill(UiPalette.Yellow, StickSize * 0.2f, blocksPointers: false);
        stick.Base = ring.GetComponent<RectLayout>();
        stick.Knob = knob.GetComponent<RectLayout>();
        KeyCaps.Add(area, key);
        return stick;
    }
}
