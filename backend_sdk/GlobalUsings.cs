global using Environment = Vyrn.Models.Environment;
