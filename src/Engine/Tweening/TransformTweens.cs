namespace LanternRun.Engine.Tweening;

/// <summary>Tweens of a transform, each bound to it. A one-axis tween leaves the other axes to whoever else moves them.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.Between(transform.Position, to, duration, value => transform.Position = value).BoundTo(transform);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.Between(transform.LocalPosition, to, duration, value => transform.LocalPosition = value).BoundTo(transform);

        public Tween TweenPosition(Axis axis, float to, float duration) =>
            Tweens.Between(transform.Position[(int)axis], to, duration,
                value => transform.Position = transform.Position.WithElement((int)axis, value)).BoundTo(transform);

        public Tween TweenLocalPosition(Axis axis, float to, float duration) =>
            Tweens.Between(transform.LocalPosition[(int)axis], to, duration,
                value => transform.LocalPosition = transform.LocalPosition.WithElement((int)axis, value)).BoundTo(transform);

        /// <summary>Along a smooth path through the points, which the transform should stand at the first of.</summary>
        public Tween TweenPath(ReadOnlySpan<Vector3> points, float duration, int subdivisions = PathTween.DefaultSubdivisions)
        {
            var path = new CatmullRomPath(points, subdivisions);
            return Tweens.Over(duration, t => transform.Position = path.PointAt(t)).BoundTo(transform);
        }

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.Between(transform.LocalScale, to, duration, value => transform.LocalScale = value).BoundTo(transform);

        /// <summary>Turns the short way round to the given Euler angles.</summary>
        public Tween TweenRotation(Vector3 degrees, float duration) =>
            Turn(transform.Rotation, degrees, duration, value => transform.Rotation = value).BoundTo(transform);
    }

    private static Tween Turn(Quaternion from, Vector3 degrees, float duration, Action<Quaternion> set)
    {
        var to = Rotations.Euler(degrees);
        return Tweens.Over(duration, t => set(Quaternion.Slerp(from, to, t)));
    }
}
