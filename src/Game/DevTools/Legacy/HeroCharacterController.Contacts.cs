/*
 * Logs what the character bumps into or enters, leaving terrain out. For a solid hit, the last
 * contact point is taken into the character's own space to name the side touched.
 */
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Legacy;

public sealed partial class HeroCharacterController : ICollisionListener, ITriggerListener
{
    private const float BottomBelow = -0.4f;
    private const float SideBeyond = 0.05f;

    public void OnCollisionEntered(Collision collision)
    {
        if (collision.Shape.Owner.Layer == LayerId.Terrain || collision.Contacts.Count == 0)
            return;
        var local = Transform.ToLocal(collision.Contacts[^1]);
        // Height is tested before sideways offset, so (0.3, -0.5, 0) is bottom although its X
        // alone would make it right. Points within 0.05 of the middle fall through to front.
        var side = local.Y < BottomBelow ? TypeCollider.bottom
            : local.X < -SideBeyond ? TypeCollider.left
            : local.X > SideBeyond ? TypeCollider.right
            : TypeCollider.front;
        // Obstacles carry their run object two levels above each collider box.
        var element = collision.Shape.Transform.Parent?.Parent?.Owner;
        string type = element?.Get<TerrainObject>()?.Data.type.ToString() ?? "none";
        Log.Info("col Enter Type: " + type + " | " + side + " from " + element?.Name);
    }

    public void OnTriggerEntered(BoxShape trigger)
    {
        if (trigger.Owner.Layer != LayerId.Terrain)
            Log.Info(trigger.Transform.Parent?.Parent?.Owner.Name);
    }
}
