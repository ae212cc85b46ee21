using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The crane's control panel in <c>gp_1</c>: stick H (arrow keys) turns the jib, stick V
/// (I/J/K/L) raises and lowers the hook sideways and runs the trolley in and out up and down.
/// Each direction of each stick wears the icon of what it does, in place of the stick's plain arrows.
/// </summary>
public static class CraneControlPanel
{
    public const string PanelName = "Crane Controls";
    public const string SlewStickName = "Crane Slew Stick";
    public const string HookStickName = "Crane Hook Stick";

    private const float IconSize = 96f, IconInset = 6f;
    private const string StickArrowsSuffix = " Arrows";
    private static readonly Colour IconTint = new(1f, 1f, 1f, 0.8f);

    /// <summary>Builds the panel, shown from the start, and hands its sticks to the hub and the panel to the switcher.</summary>
    public static SceneObject Add(MissionScene mission)
    {
        var controls = mission.Hud.Controls;
        var panel = controls.AddPanel(PanelName, visible: true);
        var (slew, hook) = controls.AddSticks(panel, SlewStickName, HookStickName);
        mission.Hub.simpleJoystick_Horizontal = slew;
        mission.Hub.simpleJoystick_Vertical = hook;
        mission.Switcher.craneMovementControls = panel;

        Label(slew, UiLayout.Left, CraneIcons.SlewLeft);
        Label(slew, UiLayout.Right, CraneIcons.SlewRight);
        // The hook answers stick V's horizontal axis: pushed left it rises, right it lowers.
        Label(hook, UiLayout.Left, CraneIcons.HookUp);
        Label(hook, UiLayout.Right, CraneIcons.HookDown);
        Label(hook, UiLayout.Top, CraneIcons.TrolleyIn);
        Label(hook, UiLayout.Bottom, CraneIcons.TrolleyOut);
        return panel;
    }

    /// <summary>Puts <paramref name="icon"/> at <paramref name="edge"/> of the stick, in place of its plain arrows.</summary>
    private static void Label(ControlStick stick, Vector2 edge, Sprite icon)
    {
        HidePlainArrows(stick);
        var inward = (new Vector2(0.5f) - edge) * 2f * IconInset;
        stick.SceneObject.Icon(stick.Name + " " + icon.Name, icon, edge, inward, IconSize, IconTint);
    }

    private static void HidePlainArrows(ControlStick stick)
    {
        var ring = stick.Base?.SceneObject;
        ring?.FindChild(stick.Name + StickArrowsSuffix)?.SetActive(false);
    }
}
