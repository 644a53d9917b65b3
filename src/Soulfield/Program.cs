Console.WriteLine("Soulfield");
