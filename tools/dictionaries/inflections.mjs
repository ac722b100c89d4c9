// The regular forms of a blocked word, spelt as on the tiles. Forms that do not exist do no harm: no list holds them.
const withEndings = (stem, endings) => endings.split(" ").map(ending => stem + ending);

const frenchVerbEndings =
  "er e es ent ez ee ees iez ions ons ant ais ait aient ai as a ames ates erent asse asses assions assiez assent at " +
  "erai eras era erons erez eront erais erait erions eriez eraient";

const spanishVerbEndings =
  "ar o as a amos ais an e es emos eis en ad ando ado ada ados adas aba abas abamos abais aban aste asteis aron " +
  "are aras ara aremos areis aran aria arias ariamos ariais arian aramos arais ares aren ase ases asemos aseis asen " +
  "arse arme arte arlo arla arle";

export const inflections = {
  English: {
    noun: word => [word, word.replace(/([^aeiou])y$/, "$1ie").replace(/(s|x|z|ch|sh)$/, "$1e") + "s"],
    verb: word => [
      ...inflections.English.noun(word),
      ...withEndings(word.replace(/e$/, ""), "ed ing er ers"),
      ...withEndings(word + word.at(-1), "ed ing er ers"),
    ],
  },
  French: {
    noun: word => [word, word + "s", word + "x"],
    verb: word => withEndings(word.slice(0, -2), frenchVerbEndings),
  },
  Spanish: {
    // Spanish writes these onto an infinitive, a gerund or a command, one or two at a time: dámelo.
    pronouns: "me te se nos os lo la los las le les".split(" "),
    noun: word => [word, /[aeiou]$/.test(word) ? word + "s" : word.replace(/z$/, "c") + "es"],
    verb: word =>
      withEndings(word.slice(0, -2), spanishVerbEndings).map(form =>
        form.replace(/ge(s|mos|is|n)?$/, "gue$1").replace(/ce(s|mos|is|n)?$/, "que$1")),
  },
};
