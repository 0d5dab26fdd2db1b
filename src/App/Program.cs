Console.WriteLine("MatchTown");
