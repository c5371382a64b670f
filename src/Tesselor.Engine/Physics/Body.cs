namespace Tesselor.Engine;

/// <summary>Makes its node fall and spin. Its mass and inertia are 1, and it measures in world units.</summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    public float GravityScale { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>Radians per second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Stage.PhysicsStep;

    /// <summary>Twists for the length of one physics step.</summary>
    public void AddTorque(float torque) => Spin += torque * Stage.PhysicsStep;

    /// <summary>Takes all motion out of it.</summary>
    public void Halt() => (Velocity, Spin) = (Vector2.Zero, 0);

    // Nothing collides, so the path is followed exactly each frame; whole steps would judder.
    protected internal override void Update()
    {
        var seconds = App.Current.Time.Delta;
        var before = Velocity;
        Velocity -= new Vector2(0, Gravity * GravityScale * seconds);
        if (before != Vector2.Zero || Velocity != Vector2.Zero)
            Node.WorldPosition += (before + Velocity) / 2 * seconds * Stage.WorldUnit;
        Node.Rotation += float.RadiansToDegrees(Spin * seconds);
    }
}
