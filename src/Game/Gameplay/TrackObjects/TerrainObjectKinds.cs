namespace LanternRun.Game.Gameplay;

/// <summary>Reads the plain numbers of a <see cref="TerrainObjectPO"/> as what they stand for.</summary>
public static class TerrainObjectKinds
{
    extension(TerrainObjectPO po)
    {
        public BIObjectTypeV2 Kind => (BIObjectTypeV2)po.objectType;

        public bool IsEvent(BIEventType type) => po.Kind == BIObjectTypeV2.Event && po.typeParam == (int)type;
    }
}
