using System.Globalization;
using System.Reflection;

namespace MV;

/// <summary>Sets named members of a record object from texts (property first, then field).</summary>
public class ObjectAtrributeSetter
{
    public static readonly ObjectAtrributeSetter setter = new();

    public object? obj;
    public Type? type;
    public BindingFlags bindingAttr = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>Asked for a value when the built-in parse gives none; null from it means no value.</summary>
    public Func<Type, string, object?>? onParseValue;

    public void setObject(object? o)
    {
        obj = o;
        type = o?.GetType();
    }

    /// <summary>Sets the member <paramref name="name"/> when the text parses for its type; otherwise leaves it.</summary>
    public void setValue(string name, string text)
    {
        if (obj == null || type == null) return;
        var property = type.GetProperty(name, bindingAttr);
        if (property != null && property.CanWrite && Parse(property.PropertyType, text) is { } pv)
        {
            property.SetValue(obj, pv);
            return;
        }
        var field = type.GetField(name, bindingAttr);
        if (field != null && Parse(field.FieldType, text) is { } fv)
            field.SetValue(obj, fv);
    }

    /// <summary>Sets every pair of <paramref name="kv"/> on <paramref name="o"/> through the shared setter.</summary>
    public static void setValues(object o, IEnumerable<KeyValuePair<string, string>> kv, Func<Type, string, object?>? onParseValue)
    {
        setter.setObject(o);
        setter.onParseValue = onParseValue;
        try
        {
            foreach (var (name, text) in kv) setter.setValue(name, text);
        }
        finally
        {
            setter.setObject(null);
            setter.onParseValue = null;
        }
    }

    private object? Parse(Type t, string text)
    {
        object? value = null;
        if (t == typeof(int))
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) value = i;
        }
        else if (t == typeof(string)) value = text;
        else if (t == typeof(float))
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)) value = f;
        }
        else if (t == typeof(bool))
        {
            if (text.Equals("true", StringComparison.OrdinalIgnoreCase)) value = true;
            else if (text.Equals("false", StringComparison.OrdinalIgnoreCase)) value = false;
        }
        return value ?? onParseValue?.Invoke(t, text);
    }
}
