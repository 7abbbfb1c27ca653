/*
 * Converts between three serialized floats and a Vector3; Copy overwrites the instance in place,
 * so a holder's readonly field can be refilled.
 */
using ProtoBuf;

namespace LanternRun.Game.Gameplay;

/// <summary>A vector as the level files hold it.</summary>
[ProtoContract]
public sealed class ProptoVector3
{
    [ProtoMember(1)] public float x;
    [ProtoMember(2)] public float y;
    [ProtoMember(3)] public float z;

    public Vector3 ToV3() => new(x, y, z);

    public void Copy(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public void Copy(Vector3 vector) => Copy(vector.X, vector.Y, vector.Z);
}
