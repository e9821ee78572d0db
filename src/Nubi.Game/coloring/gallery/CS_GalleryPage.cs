namespace Nubi.Game;

/// <summary>One page of a gallery tab. Its container is shown only while the page is in view or beside it.</summary>
public sealed class CS_GalleryPage : Component
{
    public const int MAX_IN_PAGE = 14;

    public required Node container;
    public required Func<CS_GalleryPageSlot> slot_prefab;

    public void Init(int page, IReadOnlyList<IItem> entries)
    {
        for (var k = 0; k < MAX_IN_PAGE; k++)
        {
            var slot = Utility.CreateInstance(slot_prefab, container);
            var idx = page * MAX_IN_PAGE + k;
            if (idx < entries.Count && slot.Fill(entries[idx]))
                continue;
            slot.Node.Active = false;
        }

        container.Active = false;
    }
}
