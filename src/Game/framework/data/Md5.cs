using System.Security.Cryptography;
using System.Text;

namespace MV;

/// <summary>MD5 of a text's UTF-16 bytes, each byte in lower-case hex without a leading zero.</summary>
public static class Md5
{
    public static string GetString(string str)
    {
        var digest = MD5.HashData(Encoding.Unicode.GetBytes(str));
        var text = new StringBuilder(32);
        foreach (var b in digest) text.Append(b.ToString("x"));
        return text.ToString();
    }
}
