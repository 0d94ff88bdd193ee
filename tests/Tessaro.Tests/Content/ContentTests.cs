/*
 * Writes content files into a temporary folder or loads JSON directly, then checks either the
 * refusal message or the objects that result. Tests that need files write them first and then
 * restart the world on that folder, because content is looked up there by path without extension.
 * The remaining tests cover how a template merges with its overrides, how scattering depends on
 * its rule alone, and which way the faces of solids point.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Physics;

namespace Tessaro.Tests.Content;

public sealed class ContentTests : WorldTest
{
    /// <summary>
    /// Each row pairs the text of one object with a part of the message it must cause. The copy
    /// limit is tested by size: 99 / 0.0001 asks for about 990000 copies, and two nested rows of
    /// 9000 make 81 million although each alone is under 20000. The scatter row has a share of 0,
    /// so a rule can be refused for its size even if it would keep nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "a" "b" }""", "level.jsonc, line 2: expected valid JSON")]
    [InlineData("""{ "name": "a", "name": "b" }""", "at objects[0].name: expected each member once")]
    [InlineData("""{ "Process": {} }""", "at objects[0].Process: expected a kind of Component")]
    [InlineData("""{ "colour": 1 }""", "at objects[0].colour: expected a component, or one of template")]
    [InlineData("""{ "Trigger": { "radios": 1 } }""", "Trigger.radios: expected a member of Trigger: enabled, radius, layers")]
    [InlineData("""{ "Trigger": { "radius": "wide" } }""", "level.jsonc, line 2, at objects[0].Trigger.radius: expected a finite number, but found \"wide\"")]
    [InlineData("""{ "Trigger": { "radius": 1e99 } }""", "expected a finite number, but found 1e99")]
    [InlineData("""{ "Trigger": { "radius": -1 } }""", "at objects[0].Trigger: expected a radius above 0")]
    [InlineData("""{ "position": [1, 2, 3, 4] }""", "expected a list of 3 numbers")]
    [InlineData("""{ "TextLabel": { "alignment": "1" } }""", "expected one of Centre, Left, Right")]
    [InlineData("""{ "TextLabel": { "color": "#12" } }""", "expected a colour")]
    [InlineData("""{ "ModelRenderer": {} }""", "expected a value for \"model\"")]
    [InlineData("""{ "ModelRenderer": { "model": "gone" } }""", "ModelRenderer.model: expected the content file gone.jsonc, but it is missing")]
    [InlineData("""{ "ModelRenderer": { "model": "../secret" } }""", "expected a path inside the content folder")]
    [InlineData("""{ "ModelRenderer": { "model": "/etc/secret" } }""", "expected a path inside the content folder")]
    [InlineData("""{ "ModelRenderer": { "model": "selfish" } }""", "selfish.jsonc, line 1, at shapes[0].model: expected content that does not contain itself")]
    [InlineData("""{ "template": "loop" }""", "templates/loop.jsonc, line 1, at children[0].template: expected content that does not contain itself")]
    [InlineData("""{ "template": "marked" }""", "expected content that does not contain itself")]
    [InlineData("""{ "ProgressBar": { "bar": "Nowhere" } }""", "expected the path of an object that exists")]
    [InlineData("""{ "ProgressBar": { "bar": "." } }""", "expected an object with a Image")]
    [InlineData("""{ "WidgetElement": { "animators": [{ "delay": 1 }] } }""", "animators[0]: expected a value for \"animator\"")]
    [InlineData("""{ "Image": { "sprite": { "layers": [{ "path": "M1 2 L3" }] } } }""", "expected SVG path data")]
    [InlineData("""{ "OnScreenButton": { "controlPath": "<Gamepad>/nose" } }""", "expected the path of one control")]
    [InlineData("""{ "GameInstaller": { "settings": [{ "kind": "PlayerLevelUpSettings", "baseXp": 0 }] } }""", "expected a baseXp and a growthCoeff above 0")]
    [InlineData("""{ "GameInstaller": { "settings": [{ "kind": "PlayerLevelUpSettings", "growthCoeff": -1 }] } }""", "expected a baseXp and a growthCoeff above 0")]
    [InlineData("""{ "repeat": { "kind": "Along", "line": [[0, 0], [99, 0]], "spacing": 0.0001 } }""", "at objects[0].repeat: expected a rule that makes at most 20000 copies")]
    [InlineData("""{ "repeat": { "kind": "Scatter", "over": { "circles": [[0, 0, 1e6]] }, "spacing": 1, "share": 0 } }""", "expected a rule that makes at most")]
    [InlineData("""{ "repeat": { "kind": "Ring", "count": 2000000000 } }""", "expected a rule that makes at most")]
    [InlineData("""{ "repeat": { "kind": "Row", "count": 9000 }, "children": [{ "repeat": { "kind": "Row", "count": 9000 } }] }""", "expected rules that together make at most")]
    [InlineData("""{ "ModelRenderer": { "model": { "shapes": [{ "kind": "Group", "repeat": { "kind": "Row", "count": 900 }, "shapes": [{ "kind": "Box", "repeat": { "kind": "Row", "count": 900 } }] }] } } }""", "expected rules that together make at most")]
    public void Faulty_content_is_refused_with_the_file_the_place_and_what_was_expected(string written, string message)
    {
        Write("level", $"{{ \"objects\": [\n{written}] }}");
        // Three ways for content to contain itself: through a shape's model, through a child's
        // template and through a template held by a component's member. They are written for every
        // row, but matter only to those that name them.
        Write("selfish", """{ "shapes": [{ "kind": "Group", "model": "selfish" }] }""");
        Write("templates/loop", """{ "children": [{ "template": "loop" }] }""");
        Write("templates/marked", """{ "AimHighlight": { "highlightMarkerTemplate": { "template": "marked" } } }""");
        Restart(new WorldOptions(), TempFolder);

        // Only a part is compared, so a row may leave out the file or the place.
        Assert.Contains(message, Assert.Throws<ContentException>(() => World.Content.ReadScene("level")).Message);
    }

    [Fact]
    public void A_placed_template_keeps_whatever_is_not_overridden()
    {
        Write("layers", """["Default", "Ghost"]""");
        Write("templates/sign", """
            // Comments are allowed.
            { "layer": "Ghost", "Trigger": { "radius": 2, "layers": ["Ghost"] },
              "children": [{ "name": "Label", "TextLabel": { "text": "old", "color": "#FF000080" } }] }
            """);
        Restart(new WorldOptions(), TempFolder);

        Load("""
            { "template": "sign", "Trigger": { "radius": 3 },
              "children": [{ "name": "Label", "TextLabel": { "text": "new" } }, { "name": "Extra" }] }
            """);

        // The child named Label is merged with the template's child of that name instead of being
        // added beside it, while Extra has no match and is appended. The root has no name of its
        // own and goes by the template's.
        Assert.Equal(["sign", "Label", "Extra"], World.Scene.Objects.Select(placed => placed.Name));
        // Ghost is second in the layers file, so its index is 1 and its mask 1 << 1 = 2. Only the
        // radius was overridden, and the layers survive beside it.
        Assert.Equal((1, 3, 2), (Find("sign").Layer, Find<Trigger>("sign").Radius, Find<Trigger>("sign").Layers.Bits));
        // The text is new but the colour is the template's: the last pair of digits, 80, is the
        // alpha, 128 of 255.
        Assert.Equal(("new", new Color(1, 0, 0, 128 / 255f)), (Find<TextLabel>("Label").Text, Find<TextLabel>("Label").Color));
    }

    [Fact]
    public void Scattered_scenery_keeps_to_its_zone_and_is_the_same_in_every_game()
    {
        // The seeds differ on purpose: equal lists, compared in order, show that the game's seed
        // has no part in the scattering.
        var (first, second) = (Scattered(seed: 1), Scattered(seed: 2));

        Assert.Equal(first, second);
        // The lower bound also keeps the next check from passing on an empty list.
        Assert.InRange(first.Count, 150, 300);
        // The trail runs along the X axis and is 2 wide, so it reaches 1 to either side; the
        // margin of 0.5 makes that 1.5. The circle's radius gives the 10.
        Assert.All(first, spot => Assert.True(spot.Length() < 10 && MathF.Abs(spot.Z) > 1.5f));

        List<Vector3> Scattered(int seed)
        {
            Restart(new WorldOptions { Seed = seed });
            Load("""
                { "repeat": { "kind": "Scatter", "over": { "circles": [[0, 0, 10]] }, "spacing": 1, "margin": 0.5,
                  "avoid": [{ "trails": [[[-20, 0], [20, 0]]], "width": 2 }] } }
                """);
            return [.. World.Scene.Objects.Select(placed => placed.Transform.Position)];
        }
    }

    /// <summary>
    /// The two prisms have the same corners in opposite order, so their faces must point outward
    /// whichever way the outline runs.
    /// </summary>
    [Theory]
    [InlineData(""" "kind": "Box", "bevel": 0.1 """)]
    [InlineData(""" "kind": "Ball" """)]
    [InlineData(""" "kind": "Rod", "from": [-1, -1, 0], "to": [1, 1, 0], "tip": 0 """)]
    [InlineData(""" "kind": "Lathe", "profile": [[1, -1], [0, 1]] """)]
    [InlineData(""" "kind": "Prism", "outline": [[-1, -1], [0, 1], [1, -1]] """)]
    [InlineData(""" "kind": "Prism", "outline": [[-1, -1], [1, -1], [0, 1]] """)]
    public void A_solid_and_its_mirror_image_face_outward(string shape)
    {
        // Mirroring reverses the order of a triangle's corners as seen from outside, which is why
        // the mirror image is tested along with the solid.
        Load($$"""{ "name": "a", "ModelRenderer": { "model": { "shapes": [{ {{shape}}, "mirror": true }] } } }""");

        var vertices = Find<ModelRenderer>("a").Model.Vertices;

        Assert.NotEmpty(vertices);
        // This works because the shapes surround the origin, so outward means away from it. A
        // vertex at x = 1 with the normal (1, 0, 0) gives 1; with the normal turned inward it
        // would give -1.
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
    }

    /// <summary>
    /// Takes a path relative to the temporary folder, without extension, and replaces a file that
    /// is already there.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = Path.Combine(TempFolder, path + ".jsonc");
        // Needed for paths such as templates/loop, since WriteAllText does not create folders; an
        // existing folder is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
