/*
 * Reads a YAML file whose tag names a subclass of the requested type, and checks that the subclass
 * is built with both inherited and own fields filled. The file lives in a temporary folder that
 * Dispose deletes after the test.
 */
namespace Nubi.Engine.Tests;

public sealed class SubclassTagTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("nubi-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void A_tag_picks_the_subclass_whose_keys_follow()
    {
        File.WriteAllText(Path.Combine(content.FullName, "puppy.yaml"), "--- !TaggedPuppy\nname: Bori\ntricks: 3\n");
        var pet = Assert.IsType<TaggedPuppy>(new ContentFolder(content.FullName).ReadYaml<TaggedPet>("puppy.yaml"));
        Assert.Equal(("Bori", 3), (pet.name, pet.tricks));
    }
}

public class TaggedPet
{
    public required string name;
}

public sealed class TaggedPuppy : TaggedPet
{
    public required int tricks;
}
