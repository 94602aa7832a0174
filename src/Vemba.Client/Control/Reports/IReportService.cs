namespace Vemba.Client.Control.Reports;

/// <summary>Sends a player's report to the support desk.</summary>
public interface IReportService
{
    /// <summary>Resolves once the screenshot and the form have both been accepted, and fails otherwise.</summary>
    Promise Report(Texture texture, string mail, string type, string message);
}
