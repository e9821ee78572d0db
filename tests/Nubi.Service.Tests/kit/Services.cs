namespace Nubi.Service.Tests;

/// <summary>One service for each backend, made at first use and shared by a test class.</summary>
public sealed class Services : IDisposable
{
    private readonly Dictionary<string, TestService> made = [];

    public TestService For(string backend)
    {
        lock (made)
        {
            if (!made.TryGetValue(backend, out var service))
                made[backend] = service = new TestService(backend);
            return service;
        }
    }

    public void Dispose()
    {
        foreach (var service in made.Values)
            service.Dispose();
    }
}
