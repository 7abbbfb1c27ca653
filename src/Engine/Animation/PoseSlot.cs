namespace LanternRun.Engine.Animation;

/// <summary>One animated channel of one part of a body. Its value is a vector, a quaternion or, in X, a switch.</summary>
internal struct PoseSlot
{
    private readonly Transform? _part;
    private readonly Channel _channel;
    private readonly Vector4 _rest;
    private Vector4 _fadeFrom;
    private Vector4 _shown;

    public PoseSlot(Transform? part, Channel channel)
    {
        (_part, _channel) = (part, channel);
        _rest = _fadeFrom = _shown = part is null ? default : channel switch
        {
            Channel.Position => part.LocalPosition.AsVector4(),
            Channel.Rotation => part.LocalRotation.AsVector4(),
            Channel.Scale => part.LocalScale.AsVector4(),
            _ => part.Owner.IsActive ? Vector4.One : Vector4.Zero,
        };
    }

    /// <summary>A fade starts from the pose on show, so one that interrupts another does not jump.</summary>
    public void BeginFade() => _fadeFrom = _shown;

    /// <summary>With no track the part returns to its rest. <paramref name="weight"/> is how far the fade has come.</summary>
    public void Apply(Func<float, Vector3>? track, float phase, float weight)
    {
        if (!_part.IsAlive())
            return;
        var value = track?.Invoke(phase);
        switch (_channel)
        {
            case Channel.Position:
                _shown = Vector4.Lerp(_fadeFrom, _rest + (value ?? default).AsVector4(), weight);
                _part.LocalPosition = _shown.AsVector3();
                break;
            case Channel.Rotation:
                var target = value is { } degrees ? _rest.AsQuaternion() * Rotations.Euler(degrees) : _rest.AsQuaternion();
                _part.LocalRotation = weight < 1 ? Quaternion.Lerp(_fadeFrom.AsQuaternion(), target, weight) : target;
                _shown = _part.LocalRotation.AsVector4();
                break;
            case Channel.Scale:
                _shown = Vector4.Lerp(_fadeFrom, _rest * (value ?? Vector3.One).AsVector4(), weight);
                _part.LocalScale = _shown.AsVector3();
                break;
            default:
                _part.Owner.SetActive((value?.X ?? _rest.X) > 0);
                break;
        }
    }
}
