using System.Data.Common;

namespace Nubi.Service.Web;

/// <summary>Runs a page: a refusal becomes its status and reason; a database failure the answer the game expects.</summary>
internal static class Page
{
    public static async Task<IResult> Run(HttpContext context, Func<Task<IResult>> page, bool databaseList = false)
    {
        try
        {
            return await page();
        }
        catch (PageError refused)
        {
            return Reply.Plain(refused.Message, refused.Status);
        }
        catch (DbException failure)
        {
            // The path alone: queries and headers may carry what is not to be logged.
            Log(context).LogError("{Page}: database failure: {Reason}", context.Request.Path.Value, failure.Message);
            return databaseList ? Reply.Plain(Reply.DatabaseDown) : Reply.Plain("database unavailable", 503);
        }
    }

    private static ILogger Log(HttpContext context) =>
        context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger("Nubi.Service");
}
