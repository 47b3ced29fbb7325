using System.Text.Json.Serialization;

namespace Tolvane.Platform.Storage;

/// <summary>Serialisation code made at build time for every document the game stores or reads, so opening one at
/// start-up costs no reflection.</summary>
[JsonSerializable(typeof(PreferenceDocument))]
[JsonSerializable(typeof(ReminderSchedule))]
internal sealed partial class StorageJson : JsonSerializerContext;
