/*
 * Creates 100 children in OnCreate, enters each in the map, the list and the callback, and draws
 * some at random into removeAction. On the first frame it logs how many were drawn, and two
 * seconds later RemoveLater takes just those off the callback. That run leaves the list and the
 * map as they were.
 */
namespace LanternRun.Game.DevTools.Probes;

/// <summary>Measures three ways of letting go of 100 objects: out of a map, out of a list and off a multicast callback.</summary>
public sealed class TestDeletgateAndList : SingletonManagerBase<TestDeletgateAndList>
{
    public const int ChildCount = 100;
    public const float RemovalDelay = 2;

    public ReleaseAction? _releaseAction;
    public List<TestChildObject> allObject = [];
    public Dictionary<int, TestChildObject> dicAllObject = [];
    public List<TestChildObject> removeAction = [];

    public delegate void ReleaseAction();

    public void RemoveActionIDC()
    {
        foreach (var child in removeAction)
            child.ReleaseDic();
    }

    public void RemoveActionList()
    {
        // Walks removeAction and not allObject, because each ReleaseList call removes from
        // allObject, and a list changed during its own foreach throws.
        foreach (var child in removeAction)
            child.ReleaseList();
    }

    public void RemoveActionDelegate()
    {
        foreach (var child in removeAction)
            child.ReleaseDelegate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int id = 0; id < ChildCount; id++)
        {
            var child = OrmoComponentUtil.GetOrAddComponent<TestChildObject>(Owner.AddChild("child" + id));
            child.Init(this, id);
            dicAllObject[id] = child;
            allObject.Add(child);
            if (Dice.Range(0, 2) == 0)
                removeAction.Add(child);
        }
    }

    protected override void OnFirstFrame()
    {
        Log.Info("要删除:" + removeAction.Count + "个元素");
        StartRoutine(RemoveLater());
    }

    private IEnumerator<Wait> RemoveLater()
    {
        yield return Wait.Seconds(RemovalDelay);
        RemoveActionDelegate();
    }
}
