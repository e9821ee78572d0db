namespace Nubi.Game;

/// <summary>The answer of the change requests. A withdrawal also says how much was paid out.</summary>
public sealed class SendResultDoanDO
{
    public string status = "";
    public double amount;

    public bool IsSuccess() => status == "success";
}
