namespace LanternRun.Art.Homes;

/// <summary>The four homes and the toys: the parts, colliders and animators that the game binds to.</summary>
public static class HomeTemplates
{
    public static void Register()
    {
        Offer("LanternTown", () => new PlainHomeLook(Color.Hex(0xD9483B)));
        Offer("Seaside", () => new PlainHomeLook(Color.Hex(0x35A7D8)));
        Offer("SportsPark", () => new PlainHomeLook(Color.Hex(0xF29A2E)));
        Offer("CandyLand", () => new PlainHomeLook(Color.Hex(0xF48FB9)));
        DrumKitTemplate.Register();
        TrampolineTemplate.Register();
    }

    private static void Offer(string name, Func<HomeLook> makeLook)
    {
        var look = new Lazy<HomeLook>(makeLook);
        AssetStore.OfferTemplate($"Homes/{name}", root => Assemble(root, look.Value));
    }

    private static void Assemble(SceneObject root, HomeLook look)
    {
        // The offset undoes the home's resting place, so everything under it is laid out in world coordinates.
        var stage = root.AddChild("Offset", -HomeControl.RestPosition);
        look.Grounds(stage.AddChild("Grounds"));
        AddFloor(stage);

        var entries = stage.AddChild("Entries");
        for (int entry = 1; entry <= HomeStage.Plots.Count; entry++)
            BuildingPlot.Add(entries, look, entry);

        var (opening, car, rivalPoint) = RunOpening.Add(stage, look);
        root.Add(new DynamicScriptContainer(entries, opening, car, rivalPoint, HomeBox.Add(stage)));
        root.Add<HomeControl>();
    }

    private static void AddFloor(SceneObject stage)
    {
        const float Thickness = 1;
        var floor = stage.AddChild("Floor", new Vector3(0, -Thickness / 2, (HomeStage.RoadStartZ + HomeStage.RoadEndZ) / 2));
        floor.Layer = LayerId.Terrain;
        floor.Add(new BoxShape { Size = new Vector3(2 * HomeStage.RoadHalfWidth, Thickness, HomeStage.RoadEndZ - HomeStage.RoadStartZ) });
    }
}
