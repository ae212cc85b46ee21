/*
 * Creates the sounds, animators, buttons, hidden objects and mission controller that the vehicle
 * fixtures wire into the hub. Each method adds its objects to the given scene and returns the one
 * the caller needs.
 */
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;

namespace Sitework.Game.Tests.Vehicles;

/// <summary>Small scene pieces the hub fixtures are built from.</summary>
internal static class SceneParts
{
    /// <summary>
    /// The fixtures never assign a source to the hub, so the object's name has to match the sound
    /// that is played.
    /// </summary>
    public static AudioSource Sound(Scene scene, string name, bool loop = false)
    {
        var source = scene.Create(name).AddComponent<AudioSource>();
        source.Clip = new SoundClip(name, 1.5f);
        source.Loop = loop;
        return source;
    }

    /// <summary>
    /// The callback adds the animator's parameters before it is returned; pass an empty one if
    /// there are none.
    /// </summary>
    public static Animator AnimatorWith(Scene scene, string name, Action<Animator> parameters)
    {
        var animator = scene.Create(name).AddComponent<Animator>();
        parameters(animator);
        return animator;
    }

    /// <summary>A button with its picture, on a canvas.</summary>
    public static SceneObject ButtonObject(Scene scene, string name)
    {
        var canvas = scene.Create(name + " Canvas");
        canvas.AddComponent<Canvas>();
        var button = canvas.CreateChild(name);
        button.AddComponent<RectLayout>();
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        return button;
    }

    public static SceneObject Hidden(Scene scene, string name)
    {
        var obj = scene.Create(name);
        // Starts inactive so that a test finding it active knows it was switched on during the
        // run.
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The mission controller with its main camera and completion panel.</summary>
    public static Gameplay_Script_Handler MissionController(Scene scene)
    {
        var gsh = scene.Create("Gameplay_Script").AddComponent<Gameplay_Script_Handler>();
        gsh.main_camera = scene.Create("Main Camera Slot");
        // Hidden at first: the fixtures read its active state as the sign that the mission is
        // complete.
        gsh.level_complete = Hidden(scene, "Level Complete");
        return gsh;
    }
}
