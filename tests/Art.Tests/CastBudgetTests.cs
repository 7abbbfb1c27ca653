using LanternRun.Art.Roles;
using Xunit.Abstractions;

namespace LanternRun.Art.Tests;

/// <summary>
/// What a run frame draws besides the world shares about a quarter of the frame's triangles: the runner, the rival and the
/// pet close behind the camera, coins by the dozen and the props. These are the shares that keep it so.
/// </summary>
public class CastBudgetTests(ITestOutputHelper output) : EngineTest
{
    private const int Figure = 8000;

    public static TheoryData<string, int> Budgets
    {
        get
        {
            var budgets = new TheoryData<string, int> { { "Track/Rival", Figure }, { "Roles/Pet", 3000 }, { "Roles/Shadow", 200 } };
            // The sheep is a ball of wool curls, each round enough to read as a curl: she costs a little more than the rest.
            foreach (int id in RoleTemplates.RoleIds)
                budgets.Add($"Roles/Run{id}", id == 2014 ? 11000 : Figure);
            foreach (string prop in new[] { "Track/Coin" })
                budgets.Add(prop, 400);
            // A stretch of the town's road can hold four pits in view at once.
            budgets.Add("Track/Burrow", 1000);
            foreach (string prop in new[] { "Track/Magnet", "Track/Helmet", "Track/Plane", "Track/DoubleGold" })
                budgets.Add(prop, 2000);
            foreach (string prop in new[] { "Effects/Hero_Binding_Magnet", "Effects/Hero_Binding_Helmet", "Effects/hero_Parachute" })
                budgets.Add(prop, 4000);

            // The plane is as long as the runner is tall and is seen as close.
            budgets.Add("Effects/Plane", Figure);
            return budgets;
        }
    }

    [Theory]
    [MemberData(nameof(Budgets))]
    public void What_the_run_draws_besides_the_world_stays_within_its_share_of_the_frame(string path, int most)
    {
        ArtCatalog.Register();
        var prototype = (AssetStore.Load<Template>(path) ?? throw new InvalidOperationException($"Nothing is offered at {path}.")).Prototype;
        int triangles = prototype.GetAllInTree<MeshView>().Sum(view => view.Mesh!.Geometry.Indices.Length / 3);
        output.WriteLine($"{path}: {triangles} triangles");
        Assert.InRange(triangles, 1, most);
    }
}
