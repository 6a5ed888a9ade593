namespace Sudoku.Engine.Serialization;

/// <summary>Lets a record, at any depth, pack and unpack what the mapper cannot store. Structs are changed in place.</summary>
public interface IJsonHooks
{
    /// <summary>Called before any of the record's fields is written.</summary>
    void BeforeSave();

    /// <summary>Called once all of the record's fields are read and their own hooks have run.</summary>
    void AfterLoad();
}
