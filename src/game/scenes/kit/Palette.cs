namespace Orchard.Game;

/// <summary>The interface's colours and text styles.</summary>
public static class Palette
{
    public static readonly Color Brown = Color.Hex(0x7A3E14), Bark = Color.Hex(0x6B3714), Caramel = Color.Hex(0xB56A2C);
    public static readonly Color Cream = Color.Hex(0xFFF4D6), Gold = Color.Hex(0xFFE03D), Berry = Color.Hex(0xA8304A);
    public static readonly Color Leaf = Color.Hex(0x1F6B1E), Navy = Color.Hex(0x12307F), Night = Color.Hex(0x1B1440);

    extension(TextStyle)
    {
        /// <summary>On a dialog's ribbon.</summary>
        public static TextStyle Title => new(30, Color.White, Color.Hex(0x8A1C2E));

        /// <summary>Large dark text on cream.</summary>
        public static TextStyle Heading => new(26, Brown);

        /// <summary>Sentences on cream.</summary>
        public static TextStyle Body => new(19, Brown);

        public static TextStyle Caption => new(15, Caramel);

        /// <summary>Numbers and short words on art.</summary>
        public static TextStyle Counter => new(22, Color.White, Bark);

        /// <summary>Big announcements over the scene.</summary>
        public static TextStyle Praise => new(44, Gold, Berry) { FootColor = Color.Hex(0xFFB821) };
    }
}
