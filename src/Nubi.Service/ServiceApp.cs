/*
 * Assembles the web application in a fixed order: configuration, services, the caller's changes,
 * then the build and the routes. Program runs the result directly, while EmbeddedService passes a
 * callback that sets its own HTTPS listener. Page classes are singletons shared by all requests,
 * so they must keep no state of a single request.
 */
using Dapper;
using Nubi.Service.Pages;
using Nubi.Service.Seeding;
using Nubi.Service.Storage;

namespace Nubi.Service;

/// <summary>Builds the web service: settings, storage, the pages under /nubi/.</summary>
public static class ServiceApp
{
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        // Settings in the order: JSON file, NUBI_ variables, the command line.
        builder.Configuration.AddEnvironmentVariables("NUBI_");
        // Later sources win, so the command line overrides a variable of the same name; the map
        // lets --data-dir set DataDir.
        builder.Configuration.AddCommandLine(args, new Dictionary<string, string> { ["--data-dir"] = "DataDir" });
        AddServices(builder.Services);
        // Runs after the default registrations and before Build, the last point at which services
        // and the web host can still be changed.
        configure?.Invoke(builder);
        var app = builder.Build();
        MapPages(app);
        return app;
    }

    private static void AddServices(IServiceCollection services)
    {
        // Lets Dapper fill PicSize from a column pic_size; the row classes of the pages rely on
        // it.
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        services.AddSingleton(provider => ServiceOptions.From(provider.GetRequiredService<IConfiguration>()));
        services.AddSingleton(TimeProvider.System);
        services.AddSingleton<Database>();
        services.AddSingleton<SeedLoader>();
        services.AddSingleton<Letters>();
        services.AddHostedService<Startup>();
        services.AddSingleton<Market>();
        services.AddSingleton<Profiles>();
        services.AddSingleton<Follows>();
        services.AddSingleton<Mails>();
        services.AddSingleton<Gifts>();
        services.AddSingleton<Papers>();
        services.AddSingleton<Chestnuts>();
        services.AddSingleton<Stickers>();
    }

    /// <summary>
    /// A page needs both its registration above and its Map call here, because its route handlers
    /// take the page object from the container.
    /// </summary>
    private static void MapPages(WebApplication app)
    {
        Market.Map(app);
        Profiles.Map(app);
        Follows.Map(app);
        Mails.Map(app);
        Gifts.Map(app);
        Papers.Map(app);
        Chestnuts.Map(app);
        Stickers.Map(app);
    }
}
