/*
 * Checks that rows are refused when the template they point to lacks what the game needs from it.
 * Fixtures holds tiny templates, and templates.yaml gives each a number that the other tables use
 * as a resource id. TableStep.Read loads the tables, then TemplateCheck.Run follows each id to a
 * path and asks the passed function for the prototype. All tables are checked in one run, so the
 * rows must stay consistent with one another.
 */
using LanternRun.Bake.Tables;

namespace LanternRun.Bake.Tests;

public sealed class TemplateCheckTests : IDisposable
{
    private readonly ContentFolder _content = new();

    /// <summary>Small templates, each wrong in one way for what the tables use it as.</summary>
    private static readonly Dictionary<string, Template> Fixtures = new Template[]
    {
        new("Bare", _ => { }),
        new("PlaysLaneChange", root => root.Add(new SoundPlayer { Clip = new SoundClip(nameof(SoundId.move_rl)) })),
        new("PlaysCoin", root => root.Add(new SoundPlayer { Clip = new SoundClip(nameof(SoundId.get_gold)) })),
        new("InvisibleEffect", root => root.Add(new EffectBase()).Owner.AddChild("Light")),
        new("EffectWithoutBase", root => root.AddChild("Spark").Add(new SpriteView())),
        new("Idler", root => root.AddChild("Body").Add(new Animator(new AnimatorGraph(new Clip("hero_free", 1))))),
    }.ToDictionary(template => "Fixtures/" + template.Name);

    [Fact]
    public void A_sound_effect_egg_or_role_whose_template_lacks_what_the_game_shows_or_plays_on_it_is_refused_at_its_field()
    {
        _content.Write("tables/templates.yaml", """
            - {id: 1, path: Fixtures/, prefabName: Bare}
            - {id: 2, path: Fixtures/, prefabName: PlaysLaneChange}
            - {id: 3, path: Fixtures/, prefabName: PlaysCoin}
            - {id: 4, path: Fixtures/, prefabName: InvisibleEffect}
            - {id: 5, path: Fixtures/, prefabName: EffectWithoutBase}
            - {id: 6, path: Fixtures/, prefabName: Idler}
            """);
        // The first row is the valid one: template 3 has one player, and its clip is the row's own
        // sound. Template 2 also has one player, but its clip move_rl belongs to no row in this
        // table.
        _content.Write("tables/sounds.yaml", """
            - {id: SoundId.get_gold, resId: 3, repeatType: 3, time: 0.3}
            - {id: SoundId.home_bgm, resId: 1, repeatType: 2}
            - {id: SoundId.run_bgm, resId: 2, repeatType: 2}
            """);
        _content.Write("tables/effects.yaml", """
            - {id: EffectId.baoxiang, resId: 4}
            - {id: EffectId.daoju, resId: 5}
            """);
        // Template 5 has a sprite but no EffectBase. That is refused for an effect yet accepted
        // for a motorbike, so this row adds no problem.
        _content.Write("tables/motorbikes.yaml", "- {id: 2201, name: m, resId: 5, iconName: i, payId: P}\n");
        _content.Write("tables/egg-awards.yaml", "- {id: Currency.Egg_color, eggModelResId: 1}\n");
        _content.Write("tables/roles.yaml", "- {id: 2001, name: a, resId: 1, uiResId: 6, uiName: n, uiIcon: i}\n");
        var context = _content.Context();
        TableStep.Read(context);

        TemplateCheck.Run(context, path => Fixtures.GetValueOrDefault(path)?.Prototype);

        // Taken from the list the check itself uses, so a new menu state needs no change here. The
        // Idler fixture has only hero_free, so all the others must be named, in the list's order.
        string[] menuStatesMissing = [.. TemplateCheck.MenuStates.Where(state => state != "hero_free")];
        // Ordinal sorting keeps this order the same under any culture of the machine.
        Assert.Equal(
        [
            "effects.yaml(1): resId of row 1: the template 4 shows nothing",
            "effects.yaml(2): resId of row 2: the template 5 is no effect: it has no EffectBase",
            $"egg-awards.yaml(1): eggModelResId of row {(int)Currency.Egg_color}: the template 1 shows nothing",
            "roles.yaml(1): resId of row 2001: the template 1 has no animator",
            $"roles.yaml(1): uiResId of row 2001: the template 6 has no animator state {string.Join(", ", menuStatesMissing)}",
            "sounds.yaml(2): resId of row 3001: the template 1 has 0 sound players with clips, not one",
            "sounds.yaml(3): resId of row 3002: the template 2 plays \"move_rl\", which no sound row makes",
        ], ContentFolder.Describe(context).Order(StringComparer.Ordinal));
    }

    public void Dispose() => _content.Dispose();
}
