namespace XQ.Protocol;

/// <param name="DeviceToken">A secret that the device made up. Whoever knows it receives the device's messages.</param>
public sealed record PushDevice(string DeviceToken);
