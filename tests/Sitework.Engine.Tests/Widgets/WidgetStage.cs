using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Widgets;

/// <summary>
/// A running scene with one canvas on a window of a chosen size. Widgets are placed by their
/// bottom-left corner in canvas units, and pointers are fed in canvas units too, turned into
/// window pixels the way a real window would report them.
/// </summary>
internal sealed class WidgetStage : IDisposable
{
    public WidgetStage(float screenWidth = 1920f, float screenHeight = 1080f)
    {
        Host = new HeadlessHost(scene => CanvasObject = scene.Create("Canvas"));
        Canvas = CanvasObject.AddComponent<Canvas>();
        Widgets = Host.Runtime.GetSystem<WidgetSystem>();
        Widgets.ScreenSize = new Vector2(screenWidth, screenHeight);
        Input = Host.Runtime.GetSystem<InputSystem>();
    }

    public HeadlessHost Host { get; }
    public SceneObject CanvasObject { get; private set; } = null!;
    public Canvas Canvas { get; }
    public WidgetSystem Widgets { get; }
    public InputSystem Input { get; }

    /// <summary>Events of watched buttons, as "label.pressed", "label.released", "label.clicked".</summary>
    public List<string> Journal { get; } = [];

    public Button Watch(Button button, string label)
    {
        button.Pressed += () => Journal.Add($"{label}.pressed");
        button.Released += () => Journal.Add($"{label}.released");
        button.Clicked += () => Journal.Add($"{label}.clicked");
        return button;
    }

    public float Scale => Canvas.ScaleFor(Widgets.ScreenSize, Canvas.ReferenceResolution);

    /// <summary>A child of <paramref name="parent"/> (the canvas by default) at (x, y) from the parent's bottom-left corner.</summary>
    public SceneObject Place(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var node = (parent ?? CanvasObject).CreateChild(name);
        var layout = node.AddComponent<RectLayout>();
        layout.SetAnchors(Vector2.Zero, Vector2.Zero);
        layout.Pivot = Vector2.Zero;
        layout.AnchoredPosition = new Vector2(x, y);
        layout.SizeDelta = new Vector2(width, height);
        return node;
    }

    public T Add<T>(string name, float x, float y, float width, float height, SceneObject? parent = null) where T : Widget, new() =>
        Place(name, x, y, width, height, parent).AddComponent<T>();

    public Vector2 ToScreen(Vector2 canvasPoint) =>
        new(canvasPoint.X * Scale, Widgets.ScreenSize.Y - canvasPoint.Y * Scale);

    public void Down(int pointer, float x, float y) => Input.QueuePointerDown(pointer, ToScreen(new Vector2(x, y)));
    public void Move(int pointer, float x, float y) => Input.QueuePointerMove(pointer, ToScreen(new Vector2(x, y)));
    public void Up(int pointer, float x, float y) => Input.QueuePointerUp(pointer, ToScreen(new Vector2(x, y)));

    /// <summary>Down and up in one frame; the up shows (and clicks) in the frame after.</summary>
    public void Tap(int pointer, float x, float y)
    {
        Down(pointer, x, y);
        Up(pointer, x, y);
        Frame(2);
    }

    public void Frame(int count = 1) => Host.RunFrames(count);

    public void Dispose() => Host.Dispose();
}
