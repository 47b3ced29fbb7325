namespace Tolvane.Profile;

/// <summary>The bots' first names, aligned by index with the avatar list: entries 0 to 3 stand for the player's own avatars.</summary>
public static class BotNames
{
    public const string All =
        "-,-,-,-," +
        "Aarav,Priya,Rohan,Ananya,Vikram,Kavya,Arjun,Meera,Kabir,Isha," +
        "Dev,Nisha,Harsh,Pooja,Manav,Riya,Sahil,Tara,Yash,Diya," +
        "Karan,Sneha,Nikhil,Anjali,Rahul,Divya,Amit,Neha,Varun,Shruti," +
        "Jay,Krupa,Parth,Hetal,Chirag,Bhavna,Dhruv,Foram,Jignesh,Komal," +
        "Mihir,Nidhi,Pranav,Rutvi,Tushar,Urvi,Vivek,Zeel,Aditya,Bhumi," +
        "Chetan,Dipti,Gaurav,Hiral,Ishaan,Jyoti,Ketan,Lata,Mohit,Naina," +
        "Om,Payal,Raj,Sonal,Tejas,Usha,Vihaan,Ved,Sunita,Ramesh," +
        "Gita,Hari,Lalit,Mansi,Nirav,Pinal,Sagar,Trupti";
}
