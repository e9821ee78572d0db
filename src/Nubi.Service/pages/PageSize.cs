using Nubi.Service.Web;

namespace Nubi.Service.Pages;

internal static class PageSize
{
    /// <summary>startIdx and cnt of a list page; cnt is capped by the settings.</summary>
    public static (long start, int count) Read(HttpRequest request, ServiceOptions options)
    {
        var start = Query.Long(request, "startIdx");
        var count = Query.Long(request, "cnt");
        if (count < 1)
            throw PageError.Bad("cnt must be at least 1");
        return (start, (int)Math.Min(count, options.MaxPageSize));
    }
}
