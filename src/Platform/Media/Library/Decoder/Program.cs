// One job a line on standard input, one answer a line on standard output; the work is the media library's.
return Vyx.Media.Library.DecoderWorker.Main(Console.In, Console.Out);
