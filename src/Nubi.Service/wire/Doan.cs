namespace Nubi.Service.Wire;

/// <summary>One design whole, with its picture: one pixel a cell.</summary>
public sealed record Doan(int Id, string Title, string Description, string Userid, string Answer, string Info, int Size);
