/*
 * Turns each .catalog file among a project's additional files into one C# source file. Initialize
 * registers the filter with Generate, which passes the text through CatalogParser and hands the
 * result to CatalogWriter. A faulty statement becomes a TRELM001 error at its line, yet source is
 * still written from the statements that parsed.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Trelm.ReportGenerator;

/// <summary>Derives the analytics classes and their typed senders from a project's .catalog files.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class CatalogGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BadStatement =
        new("TRELM001", "Faulty catalogue statement", "{0}", "Reporting", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context) => context.RegisterSourceOutput(
        context.AdditionalTextsProvider.Where(file => Path.GetExtension(file.Path) == ".catalog"), Generate);

    private static void Generate(SourceProductionContext output, AdditionalText file)
    {
        // A file whose text cannot be had counts as empty, so it still yields a source.
        var text = file.GetText(output.CancellationToken) ?? SourceText.From("");
        var catalog = CatalogParser.Parse(text.ToString(), (line, message) =>
        {
            var span = text.Lines[line].Span;
            var place = Location.Create(file.Path, span, text.Lines.GetLinePositionSpan(span));
            output.ReportDiagnostic(Diagnostic.Create(BadStatement, place, message));
        });
        output.AddSource(Path.GetFileNameWithoutExtension(file.Path) + ".g.cs", CatalogWriter.Write(catalog));
    }
}
