// Derives content/Dict/<Language>.txt from public word lists. Needs Node.js, npm and Debian's apt-get; see README.md.
import { execFileSync } from "node:child_process";
import { existsSync, mkdirSync, mkdtempSync, readFileSync, readdirSync, rmSync, writeFileSync } from "node:fs";
import { tmpdir } from "node:os";
import { dirname, join } from "node:path";
import { fileURLToPath } from "node:url";
import { inflections } from "./inflections.mjs";

const here = dirname(fileURLToPath(import.meta.url));
const content = join(here, "..", "..", "content");
const downloads = mkdtempSync(join(tmpdir(), "dictionaries-"));
const largestScowlSize = 60;

const run = (command, ...args) => execFileSync(command, args, { cwd: downloads, encoding: "utf8", stdio: "pipe" }).trim();
const read = path => (existsSync(path) ? readFileSync(path, "utf8") : "");
const entries = path => read(path).replace(/#.*/g, "").split(/\s+/).filter(Boolean);

function scowl() {
  run("apt-get", "download", "scowl");
  run("dpkg-deb", "-x", readdirSync(downloads).find(name => name.endsWith(".deb")), "scowl");
  const folder = join(downloads, "scowl/usr/share/dict/scowl");
  // Names, abbreviations and contractions lie in files of their own.
  return readdirSync(folder)
    .filter(name => Number(name.match(/^(?:english|american|british)-words\.(\d+)$/)?.[1]) <= largestScowlSize)
    .flatMap(name => read(join(folder, name)).split("\n"));
}

function npmList(name) {
  run("tar", "xzf", run("npm", "pack", "--silent", name));
  return JSON.parse(read(join(downloads, "package/index.json")));
}

/** Spells a word as on the tiles: no accents or ligatures, but Ñ stays. */
const onTiles = word =>
  word.normalize("NFD").replaceAll("n\u0303", "ñ").replace(/\p{M}/gu, "").replaceAll("œ", "oe").replaceAll("æ", "ae");

function blockList(language) {
  const { noun, verb } = inflections[language];
  const forms = new Set();
  const kept = new Set();
  const patterns = [];
  for (const entry of entries(join(here, "blocked", `${language}.txt`))) {
    if (entry.startsWith("!")) kept.add(entry.slice(1));
    else if (entry.includes("*")) patterns.push(new RegExp(`^${entry.replaceAll("*", ".*")}$`));
    else for (const form of entry.endsWith("+") ? verb(entry.slice(0, -1)) : noun(entry)) forms.add(form);
  }
  return word => !kept.has(word) && (forms.has(word) || patterns.some(pattern => pattern.test(word)));
}

function derive(language, source) {
  const isBlocked = blockList(language);
  const levels = read(join(content, "Levels/Normal", `${language}.txt`));
  const levelWords = new Set(levels.replace(/---.*/g, "").toLowerCase().split(/[;|\s]+/).filter(Boolean));
  const added = entries(join(here, "added", `${language}.txt`));
  const candidates = [...new Set([...source.map(onTiles), ...added, ...levelWords])].filter(word => /^[a-zñ]{3,10}$/.test(word));
  const words = candidates.filter(word => levelWords.has(word) || !isBlocked(word)).sort();

  mkdirSync(join(content, "Dict"), { recursive: true });
  writeFileSync(join(content, "Dict", `${language}.txt`), words.join("\n") + "\n");
  console.log(`${language}: ${words.length} words, ${candidates.length - words.length} blocked`);
  for (const word of [...levelWords].filter(isBlocked)) console.warn(`  the level word "${word}" is on the block list`);
  if (process.argv.includes("--show-blocked")) console.log(candidates.filter(isBlocked).sort().join(" "));
}

try {
  derive("English", scowl());
  derive("French", npmList("an-array-of-french-words@2.0.0"));
  derive("Spanish", npmList("an-array-of-spanish-words@2.0.0"));
} finally {
  rmSync(downloads, { recursive: true });
}
