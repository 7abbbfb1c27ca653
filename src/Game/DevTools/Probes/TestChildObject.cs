/*
 * Init stores the manager and id and joins the manager's callback; each release method then undoes
 * one registration, and before Init all three do nothing.
 */
namespace LanternRun.Game.DevTools.Probes;

/// <summary>One of the objects that <see cref="TestDeletgateAndList"/> lets go of.</summary>
public sealed class TestChildObject : Component
{
    public TestDeletgateAndList? _mg;
    public int _id;

    public void Init(TestDeletgateAndList mg, int id)
    {
        (_mg, _id) = (mg, id);
        mg._releaseAction += ReleaseDelegate;
    }

    public void ReleaseDelegate() => _mg?._releaseAction -= ReleaseDelegate;

    public void ReleaseList() => _mg?.allObject.Remove(this);

    public void ReleaseDic() => _mg?.dicAllObject.Remove(_id);
}
