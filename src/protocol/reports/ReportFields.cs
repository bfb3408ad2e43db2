namespace XQ.Protocol;

/// <summary>The fields of a form to <see cref="Wire.ReportPath"/> that the server reads. It keeps the rest as sent.</summary>
public static class ReportFields
{
    /// <summary>A hash of the device's id, from which the support PIN derives.</summary>
    public const string DeviceUuid = "deviceUUID";

    /// <summary>Either <see cref="ErrorMessage"/> or <see cref="RequestPin"/>.</summary>
    public const string MessageType = "messageType";

    public const string ErrorMessage = "error";
    public const string RequestPin = "requestPin";

    /// <summary>The member of the JSON that answers a PIN request.</summary>
    public const string SupportPin = "_supportPin";
}
