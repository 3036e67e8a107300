/*
 * Builds a small scene by hand and checks which meshes and pictures an AssetList gathers from it.
 * Things that are switched off but could appear later must be listed, whether they hang in the
 * tree or are reached through a component's fields. The exception is the switched-off part of a
 * model that carries an outfit. Each thing has a mesh and picture of its own, so any entry in the
 * list can be traced to the node that shows it.
 */
using Ostrana.Desktop;

namespace Ostrana.Tests;

public class AssetListTests
{
    [Fact]
    public void A_scene_lists_what_it_may_switch_on_later_but_not_the_items_that_a_dressable_model_does_not_wear()
    {
        var (shown, effect, inTemplate, hiddenInTemplate, pointedAt, worn, spare, underSpare) = (Thing(), Thing(), Thing(), Thing(), Thing(), Thing(), Thing(), Thing());

        // A template is kept switched off, and copied or switched on when it is wanted.
        var template = new Node("template") { Active = false };
        Show(template, inTemplate);
        Show(template.Child("spare"), hiddenInTemplate).Node.Active = false;

        // The root itself is switched off, and still what hangs under it has to be listed.
        var root = new Node("scene root") { Active = false };
        Show(root, shown);
        Show(root.Child("effect"), effect).Node.Active = false;
        var item = root.Child("item");
        Show(item, pointedAt);
        item.Active = false;

        // A model that can be dressed holds everything that it could wear, switched off until it is worn.
        var model = root.Child("model").With(new outfit());
        Show(model.Child("worn"), worn);
        var wardrobe = model.Child("wardrobe");
        wardrobe.Active = false;
        Show(wardrobe, spare);
        Show(wardrobe.Child("inside"), underSpare);
        // The template hangs under no node of the scene, so this field is the only way to it. The
        // wardrobe is pointed at as well, and its contents must stay out even so.
        root.Add(new Holder { Template = template, Items = [item, wardrobe] });

        var list = new AssetList([root]);

        // Compared as a set, so neither the order of the walk nor a thing reached by two ways
        // matters.
        Assert.Equal(
            new HashSet<Mesh>([shown.Mesh, effect.Mesh, pointedAt.Mesh, worn.Mesh, inTemplate.Mesh, hiddenInTemplate.Mesh]),
            list.Meshes);
        Assert.DoesNotContain(spare.Picture, list.Pictures);
        Assert.DoesNotContain(underSpare.Picture, list.Pictures);
        Assert.Contains(effect.Picture, list.Pictures);
    }

    private static (Mesh Mesh, PaintedPicture Picture) Thing() =>
        (new Mesh(() => new MeshData([], [])), new PaintedPicture(4, 4, _ => { }));

    private static MeshRenderer Show(Node node, (Mesh Mesh, PaintedPicture Picture) thing) =>
        node.Add(new MeshRenderer { Mesh = thing.Mesh, Material = new Material { Texture = thing.Picture } });

    /// <summary>
    /// Stands for any component with fields that point at nodes, one singly and several in an
    /// array.
    /// </summary>
    private sealed class Holder : Component
    {
        public Node? Template;
        public Node[] Items = [];
    }
}
