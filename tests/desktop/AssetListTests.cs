using Ostrana.Desktop;

namespace Ostrana.Tests;

public class AssetListTests
{
    [Fact]
    public void A_scene_lists_what_shows_with_its_trees_and_templates_and_leaves_what_hides_beneath_a_switched_off_object()
    {
        var (shown, hidden, underHidden, inTemplate, hiddenInTemplate, pointedAt) = (Thing(), Thing(), Thing(), Thing(), Thing(), Thing());

        // A template is kept switched off, and copied or switched on when it is wanted.
        var template = new Node("template") { Active = false };
        Show(template, inTemplate);
        Show(template.Child("spare"), hiddenInTemplate).Node.Active = false;

        var root = new Node("scene root") { Active = false };
        Show(root, shown);
        var wardrobe = root.Child("wardrobe");
        wardrobe.Active = false;
        Show(wardrobe, hidden);
        Show(wardrobe.Child("inside"), underHidden);
        var item = root.Child("item");
        Show(item, pointedAt);
        item.Active = false;
        root.Add(new Holder { Template = template, Items = [item, wardrobe] });

        var list = new AssetList([root]);

        Assert.Equal([shown.Mesh, inTemplate.Mesh], list.Meshes);
        Assert.Equal([shown.Picture, inTemplate.Picture], list.Pictures);
    }

    private static (Mesh Mesh, PaintedPicture Picture) Thing() =>
        (new Mesh(() => new MeshData([], [])), new PaintedPicture(4, 4, _ => { }));

    private static MeshRenderer Show(Node node, (Mesh Mesh, PaintedPicture Picture) thing) =>
        node.Add(new MeshRenderer { Mesh = thing.Mesh, Material = new Material { Texture = thing.Picture } });

    private sealed class Holder : Component
    {
        public Node? Template;
        public Node[] Items = [];
    }
}
