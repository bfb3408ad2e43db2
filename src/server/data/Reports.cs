using System.Buffers.Binary;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace XQ.Server;

/// <summary>The latest error reports, filed under the support PIN that a player can read out from the settings.</summary>
internal sealed class Reports(Database database, TimeProvider time)
{
    private const int MaxStored = 1000;
    private const uint LowestPin = 100_000_000;
    private const uint PinCount = 900_000_000;

    public JsonObject Accept(IFormCollection form)
    {
        var pin = PinOf(form[ReportFields.DeviceUuid].ToString());
        switch (form[ReportFields.MessageType].ToString())
        {
            case ReportFields.RequestPin:
                Refusal.Unless(form[ReportFields.DeviceUuid].ToString().Length > 0, "A PIN request must name its device.");
                return new JsonObject { [ReportFields.SupportPin] = pin };
            case ReportFields.ErrorMessage:
                Store(pin, form);
                return [];
            default:
                throw new Refusal(ErrorCode.InvalidRequest, "The message type must be error or requestPin.");
        }
    }

    /// <summary>Derived, not stored: anyone may ask for a PIN, and asking must not grow the database.</summary>
    private static long PinOf(string device) =>
        LowestPin + (long)(BinaryPrimitives.ReadUInt64BigEndian(Secrets.Hash($"support-pin {device}")) % PinCount);

    private void Store(long pin, IFormCollection form)
    {
        var fields = new JsonObject(form.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)field.Value.ToString())));
        database.Execute(
            $"INSERT INTO reports VALUES (NULL, {time.GetUtcNow().ToUnixTimeSeconds()}, {pin}, {fields.ToJsonString()})");
        database.Execute($"DELETE FROM reports WHERE id <= last_insert_rowid() - {MaxStored}");
    }
}
