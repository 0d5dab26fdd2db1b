/*
 * Holds one config cell as a boxed value whose runtime type follows the type name in its
 * description. Parse does the conversion for both Init and ConfigManager.Box: a text that does not
 * fit gives null, which Init turns into the type's default and Box passes on.
 */
using System.Globalization;

namespace MV;

public partial class ConfigManager
{
    /// <summary>One typed value: an int, float, double, bool or text.</summary>
    public class Data
    {
        public object m_Value = "";

        /// <summary>Parses <paramref name="str"/> as <paramref name="Type"/>; a text that does not parse gives 0 or false.</summary>
        public void Init(string str, string Type, string Format)
        {
            m_Value = Parse(str, Type) ?? Type switch
            {
                "int" => 0,
                "float" => 0f,
                "double" => 0d,
                "bool" => false,
                _ => str,
            };
        }

        /// <summary>
        /// These casts unbox without converting, so the stored type must match: ToInt on a float
        /// value throws InvalidCastException.
        /// </summary>
        public int ToInt() => (int)m_Value;
        public float ToFloat() => (float)m_Value;
        public bool ToBool() => (bool)m_Value;

        public override string ToString() => Convert.ToString(m_Value, CultureInfo.InvariantCulture) ?? "";

        internal static object? Parse(string str, string type)
        {
            // Thousands separators count for float and double but not for int: "1,500" gives 1500
            // as "float" and null as "int".
            const NumberStyles Float = NumberStyles.Float | NumberStyles.AllowThousands;
            var inv = CultureInfo.InvariantCulture;
            return type switch
            {
                "int" => int.TryParse(str, NumberStyles.Integer, inv, out int i) ? i : null,
                "float" => float.TryParse(str, Float, inv, out float f) ? f : null,
                "double" => double.TryParse(str, Float, inv, out double d) ? d : null,
                "bool" => bool.TryParse(str.Trim(), out bool b) && str.Trim().Length > 0 ? b : null,
                _ => str,
            };
        }
    }
}
