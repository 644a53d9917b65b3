using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

public sealed partial class ElementalSoulSaveData
{
    /// <summary>Converts between the soul file and the soul book's dictionary; a legacy plain file migrates once.</summary>
    public static class Manager
    {
        public const string BaseName = "ElementalSoulSaveData";

        internal static readonly SaveSlot<ElementalSoulSaveData> Slot = new(BaseName);

        /// <summary>One element per entry, named by its key (not by the name stored in the value).</summary>
        public static bool SaveElementalSoulData(IReadOnlyDictionary<EnumElemental, Element> elementalSoulData)
        {
            var record = new ElementalSoulSaveData { version = CurrentVersion };
            foreach (var (key, value) in elementalSoulData)
            {
                var copy = value;
                record.saveData.Add(new Element(key.ToString(), copy.GetGainedSoul(), copy.GetPresets(), copy.GetCurrentPresetIndex()));
            }
            return Slot.Save(record);
        }

        /// <summary>
        /// The stored elements, or null when no file can be read (an unreadable one is set aside
        /// first). An entry naming no element, or an element already read, is skipped with a
        /// warning so that one bad entry cannot cost every other element its souls.
        /// </summary>
        public static Dictionary<EnumElemental, Element>? LoadElementalSoulData() => Slot.LoadMigrating(Elements, SaveElementalSoulData);

        private static Dictionary<EnumElemental, Element> Elements(ElementalSoulSaveData record)
        {
            var result = new Dictionary<EnumElemental, Element>();
            foreach (var stored in record.saveData)
            {
                var element = stored;
                var name = element.GetElemental();
                if (!TryParseElement(name, out var key))
                {
                    Platform.Log.Warning($"The elemental soul file holds an entry for \"{name}\", which is no element; it is skipped");
                    continue;
                }
                if (result.ContainsKey(key))
                {
                    Platform.Log.Warning($"The elemental soul file holds {key} twice; the first entry is kept");
                    continue;
                }
                if (record.version != CurrentVersion) element.ClearPreset();
                if (element.GetPresets().Count == 0) element.GetPresets().AddRange(Preset.Defaults());
                result.Add(key, element);
            }
            return result;
        }

        // Only the names the game writes: no numbers, no letter-case variants, no "None" or "Count".
        private static bool TryParseElement(string name, out EnumElemental element)
        {
            foreach (var candidate in Elemental.All)
            {
                if (candidate.ToString() != name) continue;
                element = candidate;
                return true;
            }
            element = EnumElemental.None;
            return false;
        }
    }
}
