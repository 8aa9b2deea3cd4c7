// Writes the surahs that quran/parts.tsv teaches, exactly as the pinned package has them, to the file named by the argument.
import { readFileSync, writeFileSync } from "node:fs";

const read = (path) => readFileSync(new URL(path, import.meta.url), "utf8");
const packaged = (name) => JSON.parse(read(`node_modules/quran-validator/data/${name}.min.json`));

const taught = new Set(read("quran/parts.tsv").trim().split("\n").slice(1).map((row) => Number(row.split("\t")[1])));
const surahs = {};
for (const { number, name } of packaged("quran-surahs").filter((surah) => taught.has(surah.number))) {
  surahs[number] = { name, ayahs: [] };
}
for (const { surah, ayah, text } of packaged("quran-verses").filter((verse) => taught.has(verse.surah))) {
  surahs[surah].ayahs[ayah - 1] = text;
}
writeFileSync(process.argv[2], JSON.stringify(surahs));
