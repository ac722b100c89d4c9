// Derives content/Dict/<Language>.txt from Debian's word lists and hunspell dictionaries.
// Needs Node.js and Debian's apt-get; see README.md.
import { execFileSync } from "node:child_process";
import { existsSync, mkdirSync, mkdtempSync, readFileSync, readdirSync, renameSync, rmSync, writeFileSync } from "node:fs";
import { tmpdir } from "node:os";
import { dirname, join } from "node:path";
import { fileURLToPath } from "node:url";
import { expand, readAffixes } from "./hunspell.mjs";
import { inflections } from "./inflections.mjs";

const here = dirname(fileURLToPath(import.meta.url));
const content = join(here, "..", "..", "content");
const downloads = mkdtempSync(join(tmpdir(), "dictionaries-"));

const run = (command, ...args) => execFileSync(command, args, { cwd: downloads, encoding: "utf8", stdio: "pipe" }).trim();
const read = path => (existsSync(path) ? readFileSync(path, "utf8") : "");
const entries = path => read(path).replace(/#.*/g, "").split(/\s+/).filter(Boolean);

/** SCOWL's English word lists up to a size, with their variant spellings. Names, abbreviations and contractions lie in
 * files of their own, which are not read. */
function scowl(largestSize) {
  run("apt-get", "download", "scowl");
  run("dpkg-deb", "-x", readdirSync(downloads).find(file => file.startsWith("scowl_") && file.endsWith(".deb")), "scowl");
  const folder = join(downloads, "scowl/usr/share/dict/scowl");
  return readdirSync(folder)
    .filter(name => Number(name.match(/^(?:english|american|british|variant_1|variant_2)-words\.(\d+)$/)?.[1]) <= largestSize)
    .flatMap(name => read(join(folder, name)).split("\n"));
}

/** Unpacks Debian's package of a hunspell dictionary and returns its .dic and .aff texts. */
function hunspell(pack, name) {
  const folder = join(downloads, pack);
  run("apt-get", "download", pack);
  run("dpkg-deb", "-x", readdirSync(downloads).find(file => file.startsWith(`${pack}_`) && file.endsWith(".deb")), pack);
  const path = join(folder, "usr/share/hunspell", name);
  return { dic: read(`${path}.dic`), aff: read(`${path}.aff`) };
}

/**
 * The forms of a language's hunspell dictionary. A root that starts with a capital is a name, and every root
 * whose morphology marks it as a name, title, abbreviation or sign is left out, with all its forms.
 */
function forms({ dic, aff }, excluded = []) {
  const affixes = readAffixes(aff);
  // A prefix with an apostrophe writes two words as one, as in l'arbre.
  for (const group of affixes.affixes.values())
    if (!group.suffix) group.rules = group.rules.filter(rule => !/['’]/u.test(rule.add));
  const accept = ({ word, morphology }) =>
    /^\p{Ll}/u.test(word) && !morphology.some(field => excluded.some(tag => field.startsWith(tag)));
  const found = new Set();
  expand(dic, affixes, { accept, emit: form => found.add(form) });
  return [...found];
}

/** Spells a word as on the tiles: no accents or ligatures, but Ñ stays. */
const onTiles = word =>
  word.normalize("NFD").replaceAll("n\u0303", "ñ").replace(/\p{M}/gu, "").replaceAll("œ", "oe").replaceAll("æ", "ae");

function blockList(language) {
  const { noun, verb, pronouns } = inflections[language];
  const forms = new Set();
  const kept = new Set();
  const patterns = [];
  for (const entry of entries(join(here, "blocked", `${language}.txt`))) {
    if (entry.startsWith("!")) kept.add(entry.slice(1));
    else if (entry.includes("*")) patterns.push(new RegExp(`^${entry.replaceAll("*", ".*")}$`));
    else if (!entry.endsWith("+")) for (const form of noun(entry)) forms.add(form);
    else {
      const verbForms = verb(entry.slice(0, -1));
      for (const form of verbForms) forms.add(form);
      if (pronouns) patterns.push(new RegExp(`^(?:${verbForms.join("|")})(?:${pronouns.join("|")}){1,2}$`));
    }
  }
  return word => !kept.has(word) && (forms.has(word) || patterns.some(pattern => pattern.test(word)));
}

/** The bonus words of a language: its source's words and the level words, less what is blocked. */
function derive(language, source) {
  // A package whose files have moved reads as empty: better to stop than to write a list of level words alone.
  if (source.length < 10000) throw new Error(`The ${language} source gave only ${source.length} words.`);
  const isBlocked = blockList(language);
  const levels = read(join(content, "Levels/Normal", `${language}.txt`));
  const levelWords = new Set(levels.replace(/---.*/g, "").toLowerCase().split(/[;|\s]+/).filter(Boolean));
  const added = entries(join(here, "added", `${language}.txt`));
  const candidates = [...new Set([...source.map(onTiles), ...added, ...levelWords])].filter(word => /^[a-zñ]{3,10}$/.test(word));
  const words = candidates.filter(word => levelWords.has(word) || !isBlocked(word)).sort();

  console.log(`${language}: ${words.length} words, ${candidates.length - words.length} blocked`);
  for (const word of [...levelWords].filter(isBlocked)) console.warn(`  the level word "${word}" is on the block list`);
  if (process.argv.includes("--show-blocked")) console.log(candidates.filter(isBlocked).sort().join(" "));
  return { language, words };
}

/** Writes each list whole, beside its old one and then in its place, so that a failed run leaves the old lists. */
function write(lists) {
  mkdirSync(join(content, "Dict"), { recursive: true });
  for (const { language, words } of lists) {
    const path = join(content, "Dict", `${language}.txt`);
    writeFileSync(`${path}.new`, words.join("\n") + "\n");
    renameSync(`${path}.new`, path);
  }
}

try {
  const lists = [];
  lists.push(derive("English", scowl(60)));
  lists.push(derive(
    "French",
    // Titles (madame, docteur, maman) and words that mostly live in a locution (sans, parce, lors) are words a player
    // knows; the pieces of Latin and foreign phrases among the latter are in blocked/.
    forms(hunspell("hunspell-fr-comprehensive", "fr"), ["po:npr", "po:patr", "po:err", "po:pfx", "po:sfx", "po:sign", "po:ponc"]),
  ));
  lists.push(derive("Spanish", forms(hunspell("hunspell-es", "es_ES"))));
  write(lists);
} finally {
  rmSync(downloads, { recursive: true });
}
