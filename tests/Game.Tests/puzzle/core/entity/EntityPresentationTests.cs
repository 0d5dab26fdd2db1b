/*
 * Pins how entities get their visual nodes. A template stored in ResourcesCache under a path is
 * copied for each entity whose LoadPath names that path, so UseTemplate has to run before the
 * entity is made. The pool then hides the copy on put and shows it again, reset, on get.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.Core.Entities;

public class EntityPresentationTests : BoardTest
{
    /// <summary>
    /// Builds the shape the loader looks for, a root with a child called "Main" that carries the
    /// image and the animator. The sprite is returned so that a test can recognise it later.
    /// </summary>
    private static Sprite UseTemplate(string path)
    {
        var template = Node.CreateDetached("Piece");
        var main = new Node("Main", template);
        var sprite = new Sprite("Entity/Icon/Piece", new Vector2(78, 78));
        main.AddComponent<Image>().Sprite = sprite;
        main.AddComponent<Animator>();
        ResourcesCache.ins.data[path] = template;
        return sprite;
    }

    [Fact]
    public void AKindWithATemplateGetsItsOwnCopyAndTheLenientColumns()
    {
        var sprite = UseTemplate("Entity/K");
        CfgEntity.ins.load(new()
        {
            ["K"] = BoardFixture.Row(("LoadPath", "Entity/K"), ("canBePush", "false"), ("hitAnim", "TRUE")),
            ["C"] = BoardFixture.Row(("skill", "Coalition_01"), ("swapRule", "Forbidden"), ("config", "K")),
        });
        var a = EntityFactory.create("K")!;
        var b = EntityFactory.create("K")!;
        Assert.NotNull(a.presentation.root);
        // Copies must be separate, or moving one piece would move every other piece of its kind.
        Assert.NotSame(a.presentation.root, b.presentation.root);
        Assert.Equal("Main", a.presentation.main!.Name);
        Assert.Same(a.presentation.main.GetComponent<Animator>(), a.presentation.animator);
        // The template has an Animator but no skeleton, and the missing component is left null.
        Assert.Null(a.presentation.skeletonGraphic);
        Assert.False(a.presentation.canBePushed);
        Assert.True(a.presentation.hitAnim);
        // The icon of a kind is the sprite on its template's image, not a separate asset.
        Assert.Same(sprite, EntityIcon.get("K"));

        var members = EntityFactory.create("C")!.coalition!.members;
        Assert.Null(members[0].presentation.root); // the head has no template
        // The parts are laid out by shifting their main node. Members 1 and 4 are the first and
        // last part, with opposite x offsets of 2.5 and -2.5.
        Assert.Equal(new Vector3(2.5f, 3, 0), members[1].presentation.main!.LocalPosition);
        Assert.Equal(new Vector3(-2.5f, -14, 0), members[4].presentation.main!.LocalPosition);
    }

    [Fact]
    public void APooledPieceIsHiddenAndShownAgainAsNew()
    {
        UseTemplate("Entity/K");
        CfgEntity.ins.load(new() { ["K"] = BoardFixture.Row(("LoadPath", "Entity/K")) });
        // Nothing of this kind has been put yet, so this get makes the entity, and the later one
        // reuses it.
        var e = EntityCache.ins.get("K")!;
        var root = e.presentation.root!;
        // Scale and rotation are spoiled here so that the reset has something to undo.
        root.LocalScale = new Vector3(0.1f);
        root.LocalRotation = 30;
        EntityCache.ins.put(e);
        Assert.False(root.ActiveSelf);
        Assert.Same(e, EntityCache.ins.get("K"));
        Assert.True(root.ActiveSelf);
        Assert.Equal(Vector3.One, root.LocalScale);
        Assert.Equal(0, root.LocalRotation);
    }
}
