using System.Text.Json.Serialization;

namespace Tolvane.Platform.Storage;

/// <summary>Serialisation code made at build time for every document the game stores, reads or sends, so opening one at
/// start-up costs no reflection.</summary>
[JsonSerializable(typeof(PreferenceDocument))]
[JsonSerializable(typeof(ReminderSchedule))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StorageJson : JsonSerializerContext;
