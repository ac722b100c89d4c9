// Expands a hunspell dictionary (.dic and .aff) into every form that its affixes make.
//
// Only what a word list needs is read: the flag format, prefixes and suffixes with their conditions and continuation
// flags (two suffixes at most, as hunspell allows), NEEDAFFIX, CIRCUMFIX, FORBIDDENWORD and ONLYINCOMPOUND. Compounds
// are not made: a word that exists only inside a compound is no word of its own.

/** Splits a flag field as the affix file's FLAG line says. */
function flagReader(format) {
  switch (format) {
    case "long":
      return field => field.match(/../gsu) ?? [];
    case "num":
      return field => field.split(",").filter(Boolean);
    default:
      return field => [...field];
  }
}

/** A condition is a run of letters, '.', [set] and [^set]; hunspell matches it at the stripped end of the word. */
const conditionPattern = (condition, atEnd) => {
  const body = condition === "." ? "" : condition.replace(/[\\$*+?(){}|]/g, "\\$&");
  return new RegExp(atEnd ? `${body}$` : `^${body}`, "u");
};

export function readAffixes(text) {
  const lines = text.split(/\r?\n/).map(line => line.replace(/^\uFEFF/, ""));
  const options = {};
  for (const line of lines) {
    const [key, value] = line.trim().split(/\s+/);
    if (["FLAG", "NEEDAFFIX", "CIRCUMFIX", "FORBIDDENWORD", "ONLYINCOMPOUND"].includes(key)) options[key] = value;
    // With FULLSTRIP an affix may take away the whole word, as aller gives vais.
    if (key === "FULLSTRIP") options.FULLSTRIP = true;
  }
  const flags = flagReader(options.FLAG);
  const affixes = new Map();
  for (const line of lines) {
    const fields = line.trim().split(/\s+/);
    if (fields[0] !== "PFX" && fields[0] !== "SFX") continue;
    const [kind, flag, strip, addField, condition = "."] = fields;
    if (!affixes.has(flag)) {
      // The header: the flag, whether it combines with affixes of the other kind, and the number of rules.
      affixes.set(flag, { suffix: kind === "SFX", cross: strip === "Y", rules: [] });
      continue;
    }
    const [add, continuation = ""] = addField.split("/");
    const suffix = kind === "SFX";
    affixes.get(flag).rules.push({
      strip: strip === "0" ? "" : strip,
      add: add === "0" ? "" : add,
      flags: new Set(flags(continuation)),
      matches: conditionPattern(condition, suffix),
    });
  }
  return { options, flags, affixes };
}

function apply(rule, suffix, word, fullStrip) {
  if (!rule.matches.test(word) || word.length < rule.strip.length + (fullStrip ? 0 : 1)) return null;
  if (suffix) return word.endsWith(rule.strip) ? word.slice(0, word.length - rule.strip.length) + rule.add : null;
  return word.startsWith(rule.strip) ? rule.add + word.slice(rule.strip.length) : null;
}

/**
 * Calls `emit(form, entry)` for the word of each dictionary entry and every form its affixes make.
 * An entry is `{ word, flags, morphology }`; `accept(entry)` can leave out whole entries, such as proper nouns.
 */
export function expand(dicText, affixes, { accept = () => true, emit }) {
  const { options, flags: readFlags, affixes: classes } = affixes;
  const fullStrip = options.FULLSTRIP === true;
  const needsAffix = flagSet => flagSet.has(options.NEEDAFFIX);
  const circumfix = flagSet => options.CIRCUMFIX !== undefined && flagSet.has(options.CIRCUMFIX);
  const rulesOf = (flagSet, suffix) => {
    const found = [];
    for (const flag of flagSet) {
      const group = classes.get(flag);
      if (group && group.suffix === suffix) found.push(group);
    }
    return found;
  };

  for (const line of dicText.split(/\r?\n/).slice(1)) {
    const [head, ...morphology] = line.trim().split(/\s+/);
    if (!head || head.startsWith("#")) continue;
    const slash = head.search(/(?<!\\)\//);
    const word = (slash < 0 ? head : head.slice(0, slash)).replaceAll("\\/", "/");
    const flags = new Set(slash < 0 ? [] : readFlags(head.slice(slash + 1)));
    const entry = { word, flags, morphology };
    if (flags.has(options.FORBIDDENWORD) || flags.has(options.ONLYINCOMPOUND) || !accept(entry)) continue;
    if (!needsAffix(flags)) emit(word, entry);

    // Suffixes, each optionally followed by a second one that the first one's continuation flags name.
    const suffixed = [];
    for (const group of rulesOf(flags, true))
      for (const rule of group.rules) {
        const form = apply(rule, true, word, fullStrip);
        if (form === null) continue;
        if (!needsAffix(rule.flags) && !circumfix(rule.flags)) emit(form, entry);
        suffixed.push({ form, group, rule });
        for (const second of rulesOf(rule.flags, true))
          for (const secondRule of second.rules) {
            const twice = apply(secondRule, true, form, fullStrip);
            if (twice !== null && !needsAffix(secondRule.flags) && !circumfix(secondRule.flags)) emit(twice, entry);
          }
      }

    // Prefixes on the word, and on its suffixed forms where both affixes allow it.
    for (const group of rulesOf(flags, false))
      for (const rule of group.rules) {
        const form = apply(rule, false, word, fullStrip);
        if (form === null) continue;
        if (!needsAffix(rule.flags) && !circumfix(rule.flags) && !needsAffix(flags)) emit(form, entry);
        if (!group.cross) continue;
        for (const { form: suffixedForm, group: suffixGroup, rule: suffixRule } of suffixed) {
          if (!suffixGroup.cross || needsAffix(rule.flags) || needsAffix(suffixRule.flags)) continue;
          const both = apply(rule, false, suffixedForm, fullStrip);
          if (both !== null) emit(both, entry);
        }
      }
  }
}
