namespace Vemba.Client.Server.Extension;

/// <summary>The server has sent a captcha picture.</summary>
public sealed class CaptchaSignal : Signal<byte[]>;
