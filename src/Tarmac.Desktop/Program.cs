Console.WriteLine("Tarmac");
