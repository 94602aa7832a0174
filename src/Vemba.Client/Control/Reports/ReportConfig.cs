/*
 * Binds IReportService to ReportService through the injection binder, the only binder that this
 * method touches.
 */
namespace Vemba.Client.Control.Reports;

/// <summary>One report service for both contexts.</summary>
public static class ReportConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IReportService, ReportService>();
}
