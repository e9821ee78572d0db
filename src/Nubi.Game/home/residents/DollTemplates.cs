namespace Nubi.Game;

/// <summary>The two toys that the family hands over: Mom in her car, and the dog's bone.</summary>
internal static class DollTemplates
{
    public const string ToyCar = "Interiors/toy_car", Bone = "Interiors/bone";

    [Prefab(ToyCar)]
    private static Node ToyCarPiece() => FurnitureTemplates.Piece(Pictures.Drawing("Furniture/toy_car"), new Doll_mom());

    [Prefab(Bone)]
    private static Node BonePiece() =>
        FurnitureTemplates.Piece(Pictures.Drawing("Furniture/bone_0"), new InteriorObj())
            .And(new Doll_bone { list = [.. Enumerable.Range(0, 3).Select(look => Pictures.Load($"Furniture/bone_{look}"))] });
}
