namespace Pellix.Tavrosk.Sharing;

/// <summary>A share code's payload as bits, five to a symbol. Numbers go in as groups of a few bits, each followed by
/// one bit that says whether another group comes, so that small numbers take little room and large ones still fit.</summary>
public sealed class CodeBits
{
    private readonly List<bool> m_bits = [];
    private int m_read;

    public CodeBits()
    {
    }

    /// <summary>The bits of <paramref name="symbols"/>, to read back from the first.</summary>
    public CodeBits(IEnumerable<int> symbols)
    {
        foreach (var symbol in symbols)
            for (var bit = 4; bit >= 0; bit--) m_bits.Add((symbol >> bit & 1) == 1);
    }

    public void WriteBit(bool value) => m_bits.Add(value);

    public void WriteFixed(int value, int width)
    {
        for (var bit = width - 1; bit >= 0; bit--) m_bits.Add((value >> bit & 1) == 1);
    }

    /// <summary>A number of any size from 0 up, in groups of <paramref name="groupWidth"/> bits, lowest group first.</summary>
    public void WriteCount(uint value, int groupWidth)
    {
        do
        {
            WriteFixed((int)(value & ((1u << groupWidth) - 1)), groupWidth);
            value >>= groupWidth;
            m_bits.Add(value != 0);
        } while (value != 0);
    }

    /// <summary>A signed number: 0, −1, 1, −2, … take 0, 1, 2, 3, … so that small ones of either sign stay short.</summary>
    public void WriteSigned(int value, int groupWidth) => WriteCount((uint)((value << 1) ^ (value >> 31)), groupWidth);

    public bool TryReadBit(out bool value)
    {
        value = m_read < m_bits.Count && m_bits[m_read];
        return m_read++ < m_bits.Count;
    }

    public bool TryReadFixed(int width, out int value)
    {
        value = 0;
        for (var i = 0; i < width; i++)
        {
            if (!TryReadBit(out var bit)) return false;
            value = value << 1 | (bit ? 1 : 0);
        }
        return true;
    }

    public bool TryReadCount(int groupWidth, out uint value)
    {
        value = 0;
        for (var shift = 0; shift < 32; shift += groupWidth)
        {
            if (!TryReadFixed(groupWidth, out var group) || !TryReadBit(out var more)) return false;
            // Bits past the 32nd were never written by this code.
            if (shift + groupWidth > 32 && group >> (32 - shift) != 0) return false;
            value |= (uint)group << shift;
            if (!more) return true;
        }
        return false;
    }

    public bool TryReadSigned(int groupWidth, out int value)
    {
        value = 0;
        if (!TryReadCount(groupWidth, out var folded)) return false;
        value = (int)(folded >> 1) ^ -(int)(folded & 1);
        return true;
    }

    /// <summary>True when everything written has been read back but the zero bits that fill the last symbol.</summary>
    public bool IsFullyRead => m_bits.Count - m_read < 5 && m_bits.Skip(m_read).All(bit => !bit);

    /// <summary>The bits as symbol values, the last one filled up with zero bits.</summary>
    public List<int> ToSymbols()
    {
        var symbols = new List<int>();
        for (var start = 0; start < m_bits.Count; start += 5)
        {
            var value = 0;
            for (var bit = start; bit < start + 5; bit++) value = value << 1 | (bit < m_bits.Count && m_bits[bit] ? 1 : 0);
            symbols.Add(value);
        }
        return symbols;
    }
}
