/*
 * Turns the live particles, the first Count entries of the array, into bounds and draw calls. Both
 * methods bring positions to world space through ToWorld, which is the identity for particles that
 * were already placed there at birth. Draw changes no particle: it works out size, turn and colour
 * from age in each call, then adds a mesh or a quad.
 */
namespace LanternRun.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private Matrix4x4 ToWorld => Style.LeavesBehind ? Matrix4x4.Identity : Transform.LocalToWorld;

    private float WorldScale => MathF.Abs(Transform.Scale.Y);

    internal override bool TryGetBounds(out Bounds bounds)
    {
        bounds = Bounds.Empty;
        if (Count == 0)
            return false;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
            bounds = bounds.Including(particle.Position);
        // Positions are centres, so the margin makes room for the picture around them: a square of
        // size 1 reaches 0.71 at its corners.
        bounds = bounds.Transformed(ToWorld).Grown(Style.Size.Max * MathF.Max(Style.Stretch, 1) * WorldScale);
        return true;
    }

    internal override void Draw(DrawList list, in Viewpoint viewpoint)
    {
        var toWorld = ToWorld;
        float scale = WorldScale;
        var (right, up) = Style.Facing == ParticleFacing.Flat ? (Transform.Right, Transform.Forward) : (viewpoint.Right, viewpoint.Up);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * scale * (Style.SizeOverLife?.Evaluate(life) ?? 1);
            float angle = particle.Rotation + particle.Spin * particle.Age;
            var position = Vector3.Transform(particle.Position, toWorld);
            if (Style.Mesh is { } mesh)
            {
                // The angle drives yaw and, more slowly, pitch, so the mesh tumbles; roll stays as
                // it was at birth.
                var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(angle, angle * 0.6f, particle.Rotation);
                list.AddMesh(mesh, SharedMaterial, placement with { Translation = position });
                continue;
            }

            if (Style.Facing == ParticleFacing.Motion)
            {
                var motion = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Slides the motion along the line of sight until none of it points forward,
                // leaving what shows on screen. A particle 10 ahead and 5 to the right that flies
                // 2 forward seems to move 1 to the left. The floor of 0.1 keeps the divisor
                // positive beside or behind the camera.
                motion -= (position - viewpoint.Position) * (Vector3.Dot(motion, viewpoint.Forward)
                    / MathF.Max(Vector3.Dot(position - viewpoint.Position, viewpoint.Forward), 0.1f));
                // Replaces the spin angle; the minus sign matches the quad's upward side below, up
                // * cos - right * sin.
                angle = MathF.Atan2(-Vector3.Dot(motion, right), Vector3.Dot(motion, up));
            }

            var color = Style.EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            color = color with { A = color.A * Style.AlphaOverLife.Evaluate(life) };
            var (sin, cos) = MathF.SinCos(angle);
            list.AddQuad(
                SharedMaterial, position, (right * cos + up * sin) * (size / 2), (up * cos - right * sin) * (size / 2 * Style.Stretch), color.Pack());
        }
    }
}
