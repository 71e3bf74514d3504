using Vorlanix.Kandimor.Characters;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>A character's art, and the figures made of it.</summary>
/// <param name="Id">Its id in the character catalogue.</param>
/// <param name="SheetName">Its art, below "avatars/".</param>
/// <param name="Skin">The one colour that the player doesn't choose.</param>
public sealed record AvatarFigure(string Id, string SheetName, uint Skin)
{
    private const string DetailSuffix = "_detail";

    private static readonly AvatarFigure[] All =
    [
        new("character_rio", "street", 0xDC9F78),
        new("character_mika", "racer", 0xC98A62),
        new("character_volt", "robot", 0xE3EAF5),
    ];

    public static AvatarFigure Of(string id) => All.First(figure => figure.Id == id);

    /// <summary>The character's own part of an avatar: bones, skin and animator.</summary>
    public SceneObject Build()
    {
        var figure = Puppet(Id).With(new MotionPlayer { Graph = AvatarMotions.Graph });
        figure.Child(AvatarRig.Head)!.Add<CharHead>();
        return figure;
    }

    /// <summary>What stands in for another player's avatar until it is built: a still figure on foot, and one seated.</summary>
    public SceneObject Placeholder() => new SceneObject($"{Id}_placeholder").With(new SortGroup()).WithChildren(
        Statue("on_feet_dummy", AvatarPose.Standing),
        Statue("car_dummy", AvatarSeats.Driving).Inactive());

    /// <summary>Bones and skin alone, standing straight.</summary>
    public SceneObject Puppet(string name)
    {
        var shadow = new SpriteRenderer { Sprite = AvatarHelmets.Sheet["shadow"], SortingOrder = -1 };
        var figure = new SceneObject(name).WithChildren(AvatarRig.Bones(), new SceneObject(AvatarRig.Shadow).With(shadow));
        var pieces = Art.Sheet($"avatars/{SheetName}").Sprites.Select(sprite => PieceOf(sprite, figure));
        return figure.With(new PuppetRenderer { Pieces = [.. pieces], Material = AvatarShader.Material });
    }

    public SceneObject Statue(string name, AvatarPose pose)
    {
        var figure = Puppet(name);
        AvatarRig.Still(name, pose).Sample(figure, 0);
        return figure;
    }

    private PuppetPiece PieceOf(Sprite sprite, SceneObject figure)
    {
        var part = sprite.AssetName.Replace(DetailSuffix, "");
        var bone = part switch
        {
            "hips" => "root",
            "torso" => "chest",
            _ => part.Replace("near_", "right_").Replace("far_", "left_"),
        };
        return new PuppetPiece
        {
            Sprite = sprite,
            Bone = figure.Tree().First(member => member.Name == bone),
            Color = part == sprite.AssetName ? TintOf(part) : Color.White,
        };
    }

    private Color TintOf(string part) => part.Split('_')[^1] switch
    {
        "hair" => AvatarShader.Head,
        "torso" => AvatarShader.Primary,
        "hips" or "thigh" or "shin" => AvatarShader.Secondary,
        "arm" or "forearm" or "foot" => AvatarShader.Details,
        _ => Color.Rgb(Skin),
    };
}
