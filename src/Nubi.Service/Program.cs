using Nubi.Service;

var app = ServiceApp.Build(args);
app.Run();

/// <summary>The service's entry point; also the handle that test hosts start it by.</summary>
public partial class Program;
