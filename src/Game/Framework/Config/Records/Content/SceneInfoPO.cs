/*
 * Maps a scene id to its required name; UIInterfacePO.sceneId points here, with 0 standing for no
 * scene.
 */
using ProtoBuf;

namespace LanternRun.Game.Framework;

/// <summary>A scene that interfaces live in.</summary>
[ProtoContract]
public sealed class SceneInfoPO : IConfigRecord
{
    [ProtoMember(1)] public int id { get; init; }
    [ProtoMember(2)] public required string sceneName { get; init; }
    [ProtoMember(3)] public int stageResId { get; init; }
}
