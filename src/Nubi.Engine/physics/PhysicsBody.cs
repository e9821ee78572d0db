using Aether = nkast.Aether.Physics2D;

namespace Nubi.Engine;

/// <summary>
/// A rigid body on its node, in the nearest <see cref="PhysicsWorld"/> above it. It joins the world when it is enabled, where
/// its node stands, and leaves it when disabled; meanwhile the world moves the node.
/// </summary>
public sealed class PhysicsBody : Component
{
    private readonly List<Collider> colliders = [];
    private Aether.Dynamics.Body? body;
    private PhysicsWorld? world;

    public BodyKind Kind { get; init; } = BodyKind.Dynamic;

    /// <summary>Whether the node turns with the body. An upright picture draws several times faster than a turned one.</summary>
    public bool TurnsNode { get; init; } = true;

    /// <summary>Whether it keeps upright whatever hits it.</summary>
    public bool FixedRotation
    {
        get;
        set
        {
            field = value;
            body?.FixedRotation = value;
        }
    }

    /// <summary>Switched off, it stays out of the world and its node can be moved freely.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
            {
                if (value)
                    Join();
                else
                    Leave();
            }
        }
    } = true;

    public IReadOnlyList<Collider> Colliders
    {
        get => colliders;
        init => colliders.AddRange(value);
    }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity
    {
        get => body == null || world == null ? Vector2.Zero : world.ToUnits(body.LinearVelocity);
        set => body?.LinearVelocity = world!.ToMetres(value);
    }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float Spin
    {
        get => body == null ? 0 : float.RadiansToDegrees(body.AngularVelocity);
        set => body?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Another body has begun to touch this one, told after the step in which it happened.</summary>
    public event Action<PhysicsBody>? Touched;

    /// <summary>Puts the body at a world point, keeping its motion.</summary>
    public void MoveTo(Vector2 position)
    {
        Node.WorldPosition = position;
        if (body != null && world != null)
            body.SetTransform(world.ToMetres(position), body.Rotation);
    }

    /// <summary>Gives the body other shapes, keeping its place and motion.</summary>
    public void Reshape(IEnumerable<Collider> shapes)
    {
        colliders.Clear();
        colliders.AddRange(shapes);
        if (body == null)
            return;
        foreach (var fixture in body.FixtureList.ToList())
            body.Remove(fixture);
        foreach (var collider in colliders)
            Attach(collider);
    }

    /// <summary>Puts the body where its node stands now, at rest.</summary>
    public void Place()
    {
        if (body == null || world == null)
            return;
        body.SetTransform(world.ToMetres(Node.WorldPosition), float.DegreesToRadians(Node.Rotation));
        (body.LinearVelocity, body.AngularVelocity) = (default, 0);
    }

    internal void Follow()
    {
        if (body == null || world == null)
            return;
        Node.WorldPosition = world.ToUnits(body.Position);
        if (TurnsNode)
            Node.Rotation = float.RadiansToDegrees(body.Rotation);
    }

    /// <summary>Counts the body's stays in the world: each joining begins a new one.</summary>
    internal int Stay { get; private set; }

    internal bool IsStaying(int stay) => body != null && Stay == stay;

    internal void Report(PhysicsBody other) => Touched?.Invoke(other);

    protected override void OnEnabled()
    {
        if (Simulated)
            Join();
    }

    protected override void OnDisabled() => Leave();

    private void Join()
    {
        world = Node.GetAbove<PhysicsWorld>() ?? throw new InvalidOperationException($"\"{Node.Path}\" has no physics world above it.");
        var simulation = world.Simulation;
        Stay++;
        body = new Aether.Dynamics.Body
        {
            BodyType = Kind switch
            {
                BodyKind.Static => Aether.Dynamics.BodyType.Static,
                BodyKind.Kinematic => Aether.Dynamics.BodyType.Kinematic,
                _ => Aether.Dynamics.BodyType.Dynamic,
            },
            Tag = this,
        };
        simulation.Add(body);
        foreach (var collider in colliders)
            Attach(collider);
        body.FixedRotation = FixedRotation;
        Place();
        world.Enlist(this);
    }

    private void Attach(Collider collider)
    {
        var scale = world!.UnitsPerMetre;
        Aether.Collision.Shapes.Shape shape = collider.Shape switch
        {
            ColliderShape.Circle => new Aether.Collision.Shapes.CircleShape(collider.Size.X / 2 / scale, collider.Density)
            {
                Position = world.ToMetres(collider.Offset),
            },
            ColliderShape.Box => new Aether.Collision.Shapes.PolygonShape(
                Aether.Common.PolygonTools.CreateRectangle(
                    collider.Size.X / 2 / scale, collider.Size.Y / 2 / scale, world.ToMetres(collider.Offset), 0),
                collider.Density),
            ColliderShape.Polygon => new Aether.Collision.Shapes.PolygonShape(
                new Aether.Common.Vertices(collider.Points.Select(world.ToMetres)), collider.Density),
            _ => new Aether.Collision.Shapes.EdgeShape(world.ToMetres(collider.Points[0]), world.ToMetres(collider.Points[1])),
        };
        var fixture = body!.CreateFixture(shape);
        (fixture.Friction, fixture.Restitution, fixture.IsSensor) = (collider.Friction, collider.Bounce, collider.IsSensor);
        fixture.OnCollision += OnCollision;
    }

    private bool OnCollision(Aether.Dynamics.Fixture sender, Aether.Dynamics.Fixture other, Aether.Dynamics.Contacts.Contact contact)
    {
        if (other.Body.Tag is PhysicsBody touched && touched != this)
            world!.Touch(this, touched);
        return true;
    }

    private void Leave()
    {
        if (body == null || world == null)
            return;
        world.Dismiss(this);
        world.Simulation.Remove(body);
        body = null;
    }
}
