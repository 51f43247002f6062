/*
 * Checks how colours, hats, fur and the arachnophobia ball end up on a spider, by reading its
 * materials, its nodes and the batches gathered for drawing. Dressed spawns either a mannequin in
 * a given outfit or the player, whose look comes from the wardrobe save, and runs a frame before
 * handing back its SpiderCustomization. The tests then call the setters on that object and look at
 * the result. Palette materials are shared, so most colour checks compare references instead of
 * values.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;
using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

/// <summary>Spiders dressed as the game dresses them, in the main menu with every manager of the run.</summary>
public sealed class SpiderLookTests : GameRig
{
    /// <summary>
    /// The tests vary this outfit using with expressions. It wears no fur on the body, which the
    /// fur test needs for its start without shells, and hat 7 shows up as the top hat.
    /// </summary>
    private static readonly Outfit Plain = new((int)Dye.Teal, (int)Dye.Walnut, (int)Dye.Honey, Hat: 7);

    /// <summary>
    /// Hands out the palette's own material and not a copy, which is what lets Assert.Same tell one
    /// dye from another.
    /// </summary>
    private static Material Dyed(Dye dye) => Palette.Look.materials[(int)dye];

    private static CosmeticItemsController Catalogue => CosmeticItemsController.Required;

    [Fact]
    public void A_colour_or_a_hat_that_names_nothing_is_worn_as_the_default()
    {
        var look = Dressed(Plain);
        var body = look.bodyMeshRenderers[0];

        look.SetBodyColor(99);
        look.SetLegColor(-1);
        look.SetHatColor1(20);
        Assert.Equal(
            (DefaultLook.BodyColor, DefaultLook.LegColor, DefaultLook.HatColor1),
            (look.defaultBodyColorIndex, look.defaultLegColorIndex, look.defaultHatColor1Index));
        Assert.Same(Palette.Look.materials[DefaultLook.BodyColor], body.Materials[0]);
        Assert.All(look.legs, leg => Assert.Same(Palette.Look.materials[DefaultLook.LegColor], leg.Materials[0]));

        // Neither 0 nor 999 is worn as a hat, and the web's index belongs to a catalogue item of
        // another kind. In all three cases the container must hold the NoHat node, so it is not
        // simply left empty.
        foreach (var key in new[] { 0, 999, Catalogue.GetItemIndex(Cosmetics.PinkWeb) })
        {
            look.ChangeHat(key, resetColors: true);
            Frames();
            Assert.Equal(nameof(Hats.NoHat), Assert.Single(look.normalHatContainer!.Children).Name);
        }

        look.ChangeHat(Catalogue.GetItemIndex(Cosmetics.Crown), resetColors: true);
        Frames();
        Assert.Equal(nameof(Hats.Crown), Assert.Single(look.normalHatContainer!.Children).Name);
        Assert.Equal(nameof(Hats.Crown), Assert.Single(look.ballHatContainer!.Children).Name);
        Assert.Equal((int)Dye.Honey, look.defaultHatColor1Index);
    }

    [Fact]
    public void A_hat_repaints_only_the_slots_that_it_has_and_its_renderers_hold()
    {
        var two = Hats.TopHat.Build().Get<Hat>();
        var renderer = two.meshRenderers[0];
        var painted = renderer.Materials.ToArray();
        // The renderer has a slot 1 but no slot 40. Painting must change the first and pass over
        // the second without failing.
        two.color2MaterialIndices = [1, 40];

        two.SetHatColor(1, (int)Dye.Leaf);
        Assert.Equal([painted[0], Dyed(Dye.Leaf), .. painted[2..]], renderer.Materials);

        // This hat has a single colour, so asking for a second leaves the leaf dye in slot 1. The
        // index is still remembered, as the sky dye shows.
        var one = new Hat { meshRenderers = [renderer], colorPalette = Palette.Look, numberOfColors = 1 };
        one.SetHatColor(1, (int)Dye.Sky);
        Assert.Same(Dyed(Dye.Leaf), renderer.Materials[1]);
        Assert.Equal((int)Dye.Sky, one.DefaultColor2Index);

        // With no colours at all the index is not even remembered: it stays 0 and does not become
        // 5.
        var none = new Hat { meshRenderers = [renderer], colorPalette = Palette.Look, numberOfColors = 0 };
        none.SetHatColor(0, 5);
        Assert.Equal(0, none.DefaultColor1Index);

        var single = new MeshRenderer(Mesh.Quad, painted[0]);
        // Setting the second colour paints the first one too, from its index, which is still 0.
        // The only slot therefore ends up with dye 0, and 5 appears nowhere.
        new Hat { meshRenderers = [single], colorPalette = Palette.Look }.SetHatColor(1, 5);
        Assert.Same(Dyed((Dye)0), single.Materials[0]);
    }

    [Fact]
    public void Fur_comes_and_goes_by_switching_between_the_plain_and_the_furry_body()
    {
        var look = Dressed(Plain);
        var (plain, furred) = (look.bodyObjects[0], look.bodyFluffyObjects[0]);
        var fur = furred.Get<SimpleShell>();
        // Shells are not built until there is fur to show, so an unfurred body has a null list and
        // not an empty one.
        Assert.Null(fur.shells);

        look.SetBodyFluffiness(0.5f);
        Assert.Equal((false, true), (plain.Active, furred.Active));
        var names = Enumerable.Range(0, fur.shellCount).Select(i => $"Shell {i}");
        Assert.Equal(names, fur.shells!.Select(shell => shell.Name));
        Assert.All(fur.shells!, shell => Assert.True(shell.Active));
        var shellMaterial = fur.shells![3].Get<MeshRenderer>().Materials[0];
        // The length is a product: half fluffiness gives half of bodyShellLengthFactor. The fourth
        // shell is sampled because its index, 3, differs from a default of 0.
        Assert.Equal(look.bodyShellLengthFactor * 0.5f, shellMaterial.GetFloat("_ShellLength"), 1e-5f);
        Assert.Equal(3, shellMaterial.GetFloat("_ShellIndex"));
        Assert.Equal(Dyed(Dye.Teal).GetColor("_ColorLight"), shellMaterial.GetColor("_ShellColor"));
        Assert.Same(Dyed(Dye.Teal), look.bodyFluffyMeshRenderers[0].Materials[0]);

        // The colour changes while the furry body is showing. The plain body is hidden at that
        // moment but must take the dye as well, or it would come back in teal.
        look.SetBodyColor((int)Dye.Rose);
        look.SetBodyFluffiness(0);
        Assert.Equal((true, false), (plain.Active, furred.Active));
        Assert.Same(Dyed(Dye.Rose), look.bodyMeshRenderers[0].Materials[0]);

        // Joints hide their shells when their fur goes; legs keep theirs, at length 0 when asked.
        look.SetJointFluffiness(1);
        var joint = look.joints[0].Node.Get<SimpleShell>();
        Assert.All(joint.shells!, shell => Assert.True(shell.Active));
        look.SetJointFluffiness(0);
        Assert.All(joint.shells!, shell => Assert.False(shell.Active));
        var leg = look.legs[0].Node.Get<SimpleShell>();
        leg.SetLength(0);
        Assert.All(leg.shells!, shell => Assert.True(shell.Active));
    }

    [Fact]
    public void A_stack_of_shells_is_one_draw()
    {
        var look = Dressed(Plain with { BodyFluff = 1, LegFluff = 1, JointFluff = 1 });
        Frames();
        // Twelve units is near enough for the stacks to be drawn whole, which the sum of instances
        // below depends on.
        var camera = Spawn(new Vector3(0, 2, 12), new Camera { Priority = 100 }).Get<Camera>();
        camera.Node.LookAt(look.Node.Position);
        var list = new DrawList();
        list.Gather(Host.Graphics, camera.View, camera.Sees);

        // Many stacks share a mesh, and so a draw: the legs' segments of one size, say.
        var stacks = look.Node.Parent!.Parent!.AllBelow<SimpleShell>().Where(fur => fur.shells is not null).ToList();
        var furDraws = list.Batches.ToArray().Where(batch => batch.Material.Shader == SpiderLook.Fur).ToList();
        Assert.InRange(stacks.Count, 49, 50);
        // One batch for each distinct mesh: ten stacks that share a mesh make one draw, not ten.
        Assert.Equal(stacks.Select(fur => fur.shellMesh).Distinct().Count(), furDraws.Count);
        // Merging must neither lose a shell nor draw one twice, so the instances add up to the
        // shells of all the stacks.
        Assert.Equal(stacks.Sum(fur => fur.shells!.Count), furDraws.Sum(batch => batch.Instances.Length));
    }

    [Fact]
    public void Far_away_fur_is_drawn_with_fewer_shells_that_stay_evenly_spread()
    {
        var look = Dressed(Plain with { BodyFluff = 1 });
        var fur = look.bodyFluffyMeshRenderers[0].Node.Get<SimpleShell>();
        var camera = Spawn(new Camera { Priority = 100 }).Get<Camera>();
        // The distances must rise, because the first entry is taken as the full stack, the last as
        // none, and neighbours are compared as nearer and further.
        var seen = new[] { 5, 20, 40, 80, 160, 400 }.Select(ShellsDrawnFrom).ToList();

        Assert.Equal(Enumerable.Range(0, fur.shellCount), seen[0]);
        Assert.Empty(seen[^1]);
        // Some distance has to give a thinned stack; going straight from all the shells to none
        // would satisfy the other checks.
        Assert.Contains(seen, shells => shells.Length is > 1 and < 12);
        // Moving away may drop shells but must not bring in one that was missing closer up.
        foreach (var (nearer, further) in seen.Zip(seen.Skip(1)))
            Assert.Subset(nearer.ToHashSet(), further.ToHashSet());

        // From the skin, shell after shell, the steps up the strands are equal.
        foreach (var shells in seen.Where(shells => shells.Length > 0))
            Assert.Single(shells.Prepend(-1).Zip(shells, (below, shell) => shell - below).Distinct());

        // Unless every detail is asked for; and fur of no length is never drawn.
        Host.Graphics.Quality = Quality.Levels[^1];
        // At the last quality level distance no longer thins the fur, so 160 units gives the whole
        // stack.
        Assert.Equal(fur.shellCount, ShellsDrawnFrom(160).Length);
        fur.SetLength(0);
        Assert.Empty(ShellsDrawnFrom(5));

        // Moves the camera and gathers a fresh list, so calls do not affect one another. Batches
        // are picked by mesh, which singles out this fur as long as no other fur in view shares
        // it.
        int[] ShellsDrawnFrom(int distance)
        {
            camera.Node.Position = look.Node.Position + new Vector3(0, 1, distance);
            camera.Node.LookAt(look.Node.Position);
            var list = new DrawList();
            list.Gather(Host.Graphics, camera.View, camera.Sees);
            var shells = list.Batches.ToArray().Where(batch => batch.Mesh == fur.shellMesh)
                .SelectMany(batch => batch.Instances.ToArray());
            // The first instance value is the shell's index. Sorting matters because the spacing
            // check subtracts neighbours, starting from -1 for the skin: 1, 3, 5 gives steps of 2,
            // 2, 2 and passes, while 0, 2, 4 gives 1, 2, 2 and fails.
            return [.. shells.Select(shell => (int)shell.Values.X).Order()];
        }
    }

    [Fact]
    public void The_player_wears_the_look_saved_in_the_wardrobe_file()
    {
        Save("BodyColor", 11);
        Save("BodyFluffiness", 0.75f);
        Save("AbdomenColor", 2);
        Save("AbdomenEnabled", true);
        Save("LegColor", 6);
        Save("JointColor", 14);
        Save("JointFluffiness", 0f);
        Save("Hat", Catalogue.GetItemIndex(Cosmetics.WitchHat));
        Save("HatColor1", 9);

        // The file has to be written before this, since the player reads it while being dressed
        // and spawned. The outfit passed here is ignored. Leg fluffiness and the second hat colour
        // were not saved, so those two are expected at their defaults.
        var look = Dressed(Plain, player: true);
        Assert.Equal(
            (11, 0.75f, 2, true, 6, DefaultLook.LegFluffiness, 14, 0f, 9, DefaultLook.HatColor2),
            (look.defaultBodyColorIndex, look.bodyFluffiness, look.defaultAbdomenColorIndex, look.abdomenEnabled,
                look.defaultLegColorIndex, look.legFluffiness, look.defaultJointColorIndex, look.jointFluffiness,
                look.defaultHatColor1Index, look.defaultHatColor2Index));
        Assert.Equal(nameof(Hats.WitchHat), Assert.Single(look.normalHatContainer!.Children).Name);
        Assert.True(look.abdomenMeshRenderer!.Node.Active);
        Assert.NotNull(look.bodyFluffyObjects[0].Get<SimpleShell>().shells);

        // A saved index that names no hat must turn into the default one when the file is read
        // again, and not be kept as it is.
        foreach (var stale in new[] { 0, 999 })
        {
            Save("Hat", stale);
            look.LoadDefaultIndices();
            Assert.Equal(Catalogue.GetDefaultHatIndex(), look.defaultHatIndex);
        }

        // Someone else's spider wears what it was dressed in.
        Assert.Equal((int)Dye.Teal, Dressed(Plain).defaultBodyColorIndex);

        // The type saved follows from the argument, so a fluffiness of zero is written 0f to be
        // stored as a float and not as an int.
        static void Save<T>(string key, T value) where T : notnull =>
            SaveController.Save(key, value, SaveData.Wardrobe);
    }

    [Fact]
    public void In_arachnophobia_mode_nothing_of_a_spider_shows_but_a_ball_in_its_colours()
    {
        var look = Dressed(Plain with { BodyFluff = 1, LegFluff = 1, JointFluff = 1, Abdomen = 2 });
        var spider = look.Node.Parent!.Parent!;
        var ball = look.arachnophobiaMeshRenderer!.Node;

        Settings.SetArachnophobiaMode(true);
        Frames();
        // Hidden renderers remain in the tree, so the running ones are picked out first.
        var shown = spider.AllBelow<Renderer>().Where(renderer => renderer.IsRunning).ToList();
        Assert.All(shown, renderer => Assert.True(renderer.Node.IsWithin(ball), renderer.Node.Path));
        // The ball's fur and hat are looked for by name, because the check above would also pass
        // if nothing were shown at all.
        Assert.Contains(shown, renderer => renderer.Node.Name == "Shell 0");
        Assert.Contains(shown, renderer => renderer.Node.Name == nameof(Hats.TopHat));
        var wool = look.arachnophobiaMeshRenderer!.Materials[0];
        Assert.Equal(Dyed(Dye.Walnut).GetColor("_ColorLight"), wool.GetColor("_LegColorLight"));

        var legFluff = look.legFluffiness;
        // While the mode is on, a new leg fluffiness is dropped, not stored for later.
        look.SetLegFluffiness(0.1f);
        Assert.Equal(legFluff, look.legFluffiness);

        Settings.SetArachnophobiaMode(false);
        Frames();
        Assert.False(ball.Active);
        Assert.True(look.abdomenMeshRenderer!.Node.Active);
        Assert.Contains(spider.AllBelow<Renderer>(), renderer => renderer.IsRunning && renderer.Node.Name == "Eyes");
    }

    [Fact]
    public void The_abdomen_takes_its_colour_again_only_when_it_comes_back()
    {
        var look = Dressed(Plain with { Abdomen = (int)Dye.Mint });
        var abdomen = look.abdomenMeshRenderer!;
        look.SetAbdomenEnabled(false);
        // The plain material serves as a marker: if it is gone, the abdomen was painted again.
        // Enabling after a disable must replace it, and enabling twice in a row must leave it.
        abdomen.Materials[0] = Material.Plain;

        look.SetAbdomenEnabled(true);
        Assert.Same(Dyed(Dye.Mint), abdomen.Materials[0]);
        abdomen.Materials[0] = Material.Plain;
        look.SetAbdomenEnabled(true);
        Assert.Same(Material.Plain, abdomen.Materials[0]);
    }

    [Fact]
    public void The_hat_rises_with_the_fur_and_the_bow_never_shows_on_the_player()
    {
        var look = Dressed(Plain, player: true);
        look.hatOffset = 0.2f;
        look.SetBodyFluffiness(0.5f);
        // The lift is hatOffset times the body's fluffiness: 0.2 * 0.5 = 0.1.
        Near.Equal(new Vector3(0, 0.1f, 0), look.activeNormalHat!.Node.LocalPosition, 1e-5f);

        // A chance of 1 would show the bow on any other spider, as the end of this test confirms,
        // so its absence here is due to this being the player.
        look.bowChance = 1;
        look.RandomizeBow();
        Assert.False(look.bow!.Active);

        var other = Dressed(Plain);
        other.bowChance = 0;
        other.RandomizeBow();
        Assert.False(other.bow!.Active);
        other.bowChance = 1;
        other.RandomizeBow();
        Assert.True(other.bow!.Active);
    }

    /// <summary>
    /// A mannequin arrives with its customization in place, found below its root. The player's
    /// template gets one from Dress, which has to happen before the spawn. The outfit has no effect
    /// when player is true.
    /// </summary>
    private SpiderCustomization Dressed(Outfit outfit, bool player = false)
    {
        var spider = player ? SpiderTemplate.Player() : SpiderLook.Mannequin(outfit);
        var look = player ? SpiderLook.Dress(spider.FindNamed("Root")!, spider.FindNamed("BallScaler")!)
            : spider.FindBelow<SpiderCustomization>()!;
        Host.Stage.Spawn(spider);
        Frames();
        return look;
    }
}
