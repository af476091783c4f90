namespace Lumo.Game;

/// <summary>Writes the fields of MS-NRBF records by hand, for the format has no writer left: each as the format lays it out.</summary>
static class NrbfFields
{
    /// <summary>Whole numbers and reals as four bytes, flags as one, texts with their length before them, enumerations as a byte.</summary>
    public static void Put(this BinaryWriter output, params object[] fields)
    {
        foreach (object field in fields)
        {
            switch (field)
            {
                case int number: output.Write(number); break;
                case float number: output.Write(number); break;
                case bool flag: output.Write(flag); break;
                case string text: output.Write(text); break;
                default: output.Write(Convert.ToByte(field)); break;
            }
        }
    }
}
