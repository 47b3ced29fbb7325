namespace Tolvane.Profile;

/// <summary>The bots' first names, aligned by index with the avatar list: entries 0 to 3 stand for the player's own avatars,
/// then one name per bot portrait that fits its face (a woman's name for a woman, an elder's for an elder, a Sikh name
/// under a turban); the names after the last portrait are spares.</summary>
public static class BotNames
{
    public const string All =
        "-,-,-,-," +
        "Jaspal,Sunita,Priya,Rohan,Ramesh,Neha,Arjun,Kavya,Hari,Riya," +
        "Vikram,Gita,Kabir,Meera,Mohan,Isha,Sahil,Ananya,Dev,Baldev," +
        "Aarav,Nisha,Harsh,Pooja,Manav,Tara,Yash,Diya,Karan,Sneha," +
        "Nikhil,Anjali,Rahul,Divya,Amit,Varun,Shruti,Jay,Krupa,Parth," +
        "Hetal,Chirag,Bhavna,Dhruv,Foram,Jignesh,Komal,Mihir,Nidhi,Pranav," +
        "Rutvi,Tushar,Urvi,Vivek,Zeel,Aditya,Bhumi,Chetan,Dipti,Gaurav," +
        "Hiral,Ishaan,Jyoti,Ketan,Lata,Mohit,Naina,Om,Payal,Raj," +
        "Sonal,Tejas,Usha,Vihaan,Ved,Lalit,Mansi,Nirav";
}
