using Jitter2;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// Jitter bodies out of use, kept in the world as static bodies without shapes, which touch
/// nothing and sleep: a collider or rigid body that comes live takes one instead of having one
/// made, and one taken out of play gives its body back (a removed Jitter body cannot be used
/// again). A scene reserves, while it loads, one for each rigid body and static collider it
/// holds, hidden ones too, so that what comes live in play makes nothing.
/// </summary>
internal sealed class SpareBodies(World world)
{
    private readonly Stack<JBody> _spare = new();
    private int _reserved;
    private int _shapeRoom = 1;

    /// <summary>One more body the scene being loaded may hold at once: there is a spare for it.</summary>
    public void Reserve()
    {
        _reserved++;
        while (_spare.Count < _reserved) _spare.Push(New());
    }

    /// <summary>Some body of the scene being loaded may carry so many shapes at once.</summary>
    public void ReserveShapes(int shapes) => _shapeRoom = Math.Max(_shapeRoom, shapes);

    /// <summary>
    /// The scene has loaded: the spares left get room for the most shapes one of its bodies
    /// carries, and for so many contacts; what kept that from being given, if anything did.
    /// </summary>
    public string? EndLoad(int contacts)
    {
        _reserved = 0;
        string? problem = null;
        foreach (var body in _spare)
        {
            string? shapesMissing = JitterStacks.GiveShapeRoom(body, _shapeRoom);
            string? contactsMissing = JitterStacks.GiveContactRoom(body, contacts);
            problem ??= shapesMissing ?? contactsMissing;
        }
        return problem;
    }

    /// <summary>A static body without shapes and without a tag, for the taker to place and set up.</summary>
    public JBody Take() => _spare.TryPop(out var body) ? body : New();

    /// <summary>Takes the body out of use: its shapes leave the world, its tag goes, and it stands still and sleeps.</summary>
    public void Return(JBody body)
    {
        var shapes = body.Shapes;
        for (int i = shapes.Count - 1; i >= 0; i--) body.RemoveShape(shapes[i], MassInertiaUpdateMode.Preserve);
        body.Tag = null;
        body.MotionType = MotionType.Static;
        _spare.Push(body);
    }

    private JBody New()
    {
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return body;
    }
}
